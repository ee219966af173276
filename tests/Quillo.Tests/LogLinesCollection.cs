namespace Quillo.Tests;

/// <summary>
/// Tests that check which lines were logged run here, alone, so lines logged by tests running in
/// parallel cannot be mistaken for theirs.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class LogLinesCollection
{
    public const string NAME = "LogLines";
}
