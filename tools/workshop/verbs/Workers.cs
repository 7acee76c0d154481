using System.Collections.Concurrent;
using System.CommandLine;

namespace Cardmeadow.Workshop;

/// <summary>For verbs whose long jobs run side by side.</summary>
static class Workers
{
    /// <summary>The start of a command line that runs another verb of the workshop.</summary>
    public static string[] ThisProgram =>
        ["dotnet", Path.Combine(Checkout.Root, "artifacts/bin/Cardmeadow.Workshop/release/Cardmeadow.Workshop.dll")];

    public static Option<int> Option() =>
        new("--workers")
        {
            Description = "How many jobs run at once.",
            DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 8),
        };

    /// <summary>Does each job, and returns their results in order.</summary>
    public static T[] Share<T>(int jobs, int workers, Func<int, T> work)
    {
        var results = new T[jobs];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, jobs), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            job => results[job] = work(job)
        );
        return results;
    }
}
