namespace PanneryGame;

/// <summary>A row of buttons that slides out from behind a menu button, and back.</summary>
/// <param name="iconSetting">The sign on the menu button.</param>
/// <param name="Bg">The plate behind the open row.</param>
/// <param name="row">Each button, and its x in the open row.</param>
public sealed class ButtonToggle(Picture iconSetting, Graphic Bg, params (INodeHolder Button, float Postion)[] row)
    : Component
{
    /// <summary>Where the buttons lie stacked while the row is shut.</summary>
    public const float ShutX = 102;

    private const float SlideTime = 0.2f;

    private bool shut = true;

    /// <summary>The menu's buttons, in the order of <see cref="Postion"/>.</summary>
    public IReadOnlyList<INodeHolder> Buttons { get; } = [.. row.Select(each => each.Button)];

    /// <summary>The x of each button while the row is open.</summary>
    public IReadOnlyList<float> Postion { get; } = [.. row.Select(each => each.Postion)];

    /// <summary>True while the row is shut. A scene that lays the row out open says so here.</summary>
    public bool isClicked
    {
        get => shut;
        init => shut = value;
    }

    private static SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    public void Toggle()
    {
        var opens = shut;
        shut = !opens;
        Bg.Enabled = opens;
        iconSetting.Sprite = opens ? assetHolder.MenuSetting : assetHolder.ArrowSetting;
        for (int i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].MoveXTo(opens ? Postion[i] : ShutX, SlideTime).Eased(opens ? Ease.Spring : Ease.Linear);
        }
    }

    protected override void OnStart() => iconSetting.Sprite = assetHolder.MenuSetting;
}
