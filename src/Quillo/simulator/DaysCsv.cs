namespace Quillo.Simulator;

/// <summary>days.csv: the header, then one row a finished day, flushed to the disk as the day ends,
/// so a run stopped at any moment leaves a file that is whole up to its last finished day.</summary>
public sealed class DaysCsv : IDisposable
{
    public const string FileName = "days.csv";

    readonly StreamWriter writer;

    public DaysCsv(string folder)
    {
        var file = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(file) { NewLine = "\n" };
        writer.WriteLine(DayRow.CsvHeader);
        flush();
    }

    public void add(DayRow row)
    {
        writer.WriteLine(row.CsvLine());
        flush();
    }

    void flush()
    {
        writer.Flush();
        ((FileStream)writer.BaseStream).Flush(flushToDisk: true);
    }

    public void Dispose() => writer.Dispose();
}
