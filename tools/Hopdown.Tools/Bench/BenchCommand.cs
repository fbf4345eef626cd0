/*
 * Defines the bench command and picks one of three benchmarks from its options. A program given to
 * launch wins over the window option, and with neither the windowless update benchmark runs. A
 * refused board ends in a message on the error stream and exit code 1, while other kinds of
 * exception pass through the handler.
 */
using System.CommandLine;

namespace Hopdown.Tools.Bench;

public static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Measure drawing and memory in a real 540 x 960 window." };
        var launch = new Option<string>("--launch")
        {
            Description = "Measure how long this program takes to reach the menu.",
            HelpName = "PROGRAM",
        };
        var command = new Command(
            "bench", "Measure the game's speed. By default: updates, taps and allocation, without a window.") { window, launch };
        command.SetAction(line =>
        {
            try
            {
                if (line.GetValue(launch) is { } program)
                    LaunchBench.Run(program);
                else if (line.GetValue(window))
                    WindowBench.Run();
                else
                    UpdateBench.Run();
                return 0;
            }
            catch (InvalidDataException e)
            {
                // Timing some other board in its place would print figures that belong to neither.
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }
}
