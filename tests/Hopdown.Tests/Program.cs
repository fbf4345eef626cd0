// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Run as a program, this assembly is the victim of the kill test: it saves ever higher numbers, reporting each one saved.
using var host = new HeadlessHost(new HostOptions { ContentFolder = "", DataFolder = args[0] });
for (var count = Preferences.Number("Count") + 1; ; count++)
{
    Preferences.Store("Count", count);
    Console.WriteLine(count);
}
