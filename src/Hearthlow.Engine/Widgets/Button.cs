namespace Hearthlow.Engine;

/// <summary>A hit area with an action, tapped when the press is released over it.</summary>
public class Button : HitArea
{
    public Button(Action? onTap = null) => OnTap = onTap;
}
