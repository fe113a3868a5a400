namespace PanneryGame;

// Parts that are tied to the player's balances and switches, and keep themselves up to date.
public static partial class Kit
{
    /// <summary>The gold of the land that the player is in.</summary>
    public static Sprite LandGold =>
        ManagerDataGame.Instance.assetHolder.GoldOf(ManagerDataGame.Instance.PlayerData.Land);

    /// <summary>The frame of the season that is being played.</summary>
    public static DialogTheme SeasonTheme => ManagerDataGame.CurrentMode switch
    {
        PLAYMODE.HalloweenMode => DialogTheme.Halloween,
        PLAYMODE.NoelMode => DialogTheme.Christmas,
        _ => DialogTheme.Regular,
    };

    /// <summary>A capsule with one of the player's balances, and a plus button if it has a handler.</summary>
    public static BalanceText BalanceBar(BalanceType type, Action? onPlus = null, float width = 200)
    {
        const float iconRoom = 46;
        var sprite = type switch
        {
            BalanceType.GOLD => LandGold,
            BalanceType.GEM => Art.Gem,
            BalanceType.STAMINA => Art.Energy,
            _ => Art.Icons.Clock,
        };
        var plusRoom = onPlus is null ? 14 : 44;
        var amount = Heading(size: 27).FitIn(width - iconRoom - plusRoom, 38).At((iconRoom - plusRoom) / 2, 1);
        var plus = onPlus is null ? null : RoundButton(Art.Glyphs.Plus, onPlus, Hue.Green, 50);
        var bar = new BalanceText(type, amount)
        {
            Icon = Icon(sprite, 62).At(14 - width / 2, 2),
            PlusButton = plus?.At(width / 2 - 18, 0),
        };
        return bar.Having(Picture(Art.Panels.Pill)).Sized(width, 52).With(amount, bar.Icon, bar.PlusButton);
    }

    /// <summary>The switch of the effects, with its sign: 190 x 60.</summary>
    public static ButtonMusic SoundSwitch() =>
        AudioSwitch(ButtonMusic.TypeMusic.Sound, Art.Glyphs.Sound, Art.Glyphs.SoundOff);

    /// <summary>The switch of the music, with its sign: 190 x 60.</summary>
    public static ButtonMusic MusicSwitch() =>
        AudioSwitch(ButtonMusic.TypeMusic.Music, Art.Glyphs.Music, Art.Glyphs.MusicOff);

    private static ButtonMusic AudioSwitch(ButtonMusic.TypeMusic type, Sprite heard, Sprite silenced)
    {
        var toggle = new KitToggle(Art.Controls.ToggleOff, Art.Controls.ToggleOn) { Padding = 8 };
        var (on, off) = (Icon(heard, 62).At(-64, 0), Icon(silenced, 62).At(-64, 0).Hide());
        return new ButtonMusic(type, toggle, on, off).Sized(190, 60).With(on, off, toggle.At(40, 0));
    }
}
