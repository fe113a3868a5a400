namespace PanneryGame.UI;

/// <summary>Makes a screen class the template of a screen id.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ScreenAttribute(ScreenManager.labels id) : Attribute
{
    public ScreenManager.labels Id { get; } = id;
}
