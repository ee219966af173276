using System.Reflection;

namespace Quillo.Bench;

/// <summary>One benchmark: a class with a parameterless constructor, found by reflection.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run(string[] args);
}

// Run one with: dotnet run -c Release --project bench/Quillo.Bench -- NAME
public static class Program
{
    public static int Main(string[] args)
    {
        var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .ToDictionary(b => b.Name);
        if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var bench))
        {
            Console.WriteLine("benchmarks: " + string.Join(", ", benchmarks.Keys.Order()));
            return args.Length == 0 ? 0 : 2;
        }
        bench.Run(args[1..]);
        return 0;
    }
}
