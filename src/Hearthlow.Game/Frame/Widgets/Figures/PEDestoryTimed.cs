namespace PanneryGame;

/// <summary>Marks a particle effect. It does nothing: effects are taken back by their pools.</summary>
public sealed class PEDestoryTimed : Component;
