namespace Hearthlow.Engine;

/// <summary>A switch that a tap flips. It reports every real change, also those made by code.</summary>
public class Toggle : HitArea
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            isOn = value;
            Group?.Follow(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>A tap never switches off the one toggle of a group that is on.</summary>
    protected override void OnTapped()
    {
        IsOn = !IsOn || Group is not null;
        base.OnTapped();
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void Follow(Toggle changed)
    {
        if (changed.IsOn)
        {
            Members.FindAll(other => other != changed).ForEach(other => other.IsOn = false);
        }
    }
}
