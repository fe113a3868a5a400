using System.CommandLine;

namespace Hearthlow.Tools;

/// <summary>One verb of the tools' command line. <see cref="Program"/> finds every implementation by itself.</summary>
internal interface IVerb
{
    /// <summary>The verb's name, options and action.</summary>
    Command Describe();
}
