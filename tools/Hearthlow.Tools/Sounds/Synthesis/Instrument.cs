namespace Hearthlow.Tools.Sounds;

/// <summary>Sounds one note held for <paramref name="seconds"/>; the result may ring on for longer.</summary>
internal delegate float[] Instrument(double frequency, double seconds);
