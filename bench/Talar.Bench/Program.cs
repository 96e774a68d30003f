/*
 * Runs the benches named on the command line, or the whole table if none is, one after another in
 * the table's order, and exits with 0, 1 for a missed figure or 2 for an unknown name.
 */
using Talar.Bench;

(string Name, Func<Task> Run)[] benches =
[
    ("start", WindowBench.FirstFrame),
    ("rest", WindowBench.AtRest),
    ("table", WindowBench.LiveTable),
    ("scenes", WindowBench.SceneChanges),
    ("hitches", () => Task.Run(HitchBench.Run)),
    ("frames", () => Task.Run(FrameBench.Run)),
];
if (args.Except(benches.Select(bench => bench.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"unknown bench {unknown} (usage: bench/run [{string.Join('|', benches.Select(bench => bench.Name))}]...)");
    return 2;
}

Report.Begin();
foreach (var bench in benches.Where(bench => args.Length == 0 || args.Contains(bench.Name)))
{
    await bench.Run();
}

return Report.End();
