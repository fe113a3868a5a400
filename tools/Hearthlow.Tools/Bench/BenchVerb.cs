using System.CommandLine;

namespace Hearthlow.Tools.Bench;

/// <summary><c>bench</c>: measures what a frame and a scene change cost, and prints a table of the figures.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("bench", "Measure the cost of a frame in each kitchen and of scene changes.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Headless.Kitchens(Console.Out);
        Console.WriteLine();
        Headless.SceneChangesMemory(Console.Out);
        return 0;
    }
}
