// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

if (args is [var folder, "window"])
{
    Hopdown.Tests.Desktop.ProgramTests.PlayAndHideWhenAsked(folder);
    return;
}

// Otherwise, run as a program, this assembly is the victim of the kill test: it saves and reports ever higher numbers.
using var host = new HeadlessHost(new HostOptions { ContentFolder = "", DataFolder = args[0] });
for (var count = Preferences.Number("Count") + 1; ; count++)
{
    Preferences.Store("Count", count);
    Console.WriteLine(count);
}
