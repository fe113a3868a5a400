namespace Hearthlow.Engine;

/// <summary>Collects missing pictures, sounds and texts. The game logs them and plays on; a test fails on them.</summary>
public static class ContentFaults
{
    public static void Report(string fault) => World.Running?.ReportContentFault(fault);
}
