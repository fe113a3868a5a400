/*
 * Declares the command and its output option, then composes each effect and song in turn and
 * writes it before starting the next.
 */
using System.CommandLine;

namespace Hearthlow.Tools.Sounds;

/// <summary><c>sounds</c>: synthesises every effect and every piece of music into WAV files.</summary>
internal sealed class SoundsVerb : IVerb
{
    public Command Describe()
    {
        // The default is relative, so it depends on the directory the tool is run from.
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("content", "sound")),
        };
        var command = new Command("sounds", "Synthesise the sound effects and the music.") { output };
        command.SetAction(result => WriteAll(result.GetRequiredValue(output)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        // Does nothing if the folder already exists.
        folder.Create();
        foreach (var (name, compose) in Effects.All.Concat(Songs.All))
        {
            var samples = compose().Samples;
            WaveFile.Write(Path.Combine(folder.FullName, name + ".wav"), samples);
            // Samples divided by the sample rate give the length in seconds; the cast avoids
            // integer division.
            Console.WriteLine($"{name,-18}{(double)samples.Length / Signal.Rate,6:0.0} s");
        }
    }
}
