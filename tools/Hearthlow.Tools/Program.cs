/*
 * Finds the verbs by reflection, so a new one needs only to be a concrete IVerb in this assembly
 * with a parameterless constructor. Their commands join the root in order of name, and the chosen
 * one supplies the exit code.
 */
using System.CommandLine;

namespace Hearthlow.Tools;

/// <summary>The developer tools: <c>dotnet run --project tools/Hearthlow.Tools -- VERB</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Hearthlow.");
        var verbs = typeof(Program).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IVerb)))
            .Select(type => ((IVerb)Activator.CreateInstance(type)!).Describe());
        foreach (var verb in verbs.OrderBy(verb => verb.Name))
        {
            root.Add(verb);
        }

        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // could print its bare message.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
