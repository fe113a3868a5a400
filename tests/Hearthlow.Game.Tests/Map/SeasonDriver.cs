using Hearthlow.Game.Tests.Level;

namespace Hearthlow.Game.Tests.Map;

/// <summary>The steps of a player through the seasons that many tests share.</summary>
internal static class SeasonDriver
{
    /// <summary>A dish of both seasons' tables.</summary>
    public const int SeasonalDish = 32;

    /// <summary>A player who has opened the second restaurant, and so both seasons.</summary>
    public const int OpenLevel = 20;

    public static HalloweenView HalloweenPage => PopupUpgrade.Instance!.HalloweenPage;

    public static LevelManagerNoel ChristmasMap => LevelManagerNoel.Instance!;

    extension(GameHarness game)
    {
        /// <summary>From the menu's button through the invitation into the Halloween view.</summary>
        public HalloweenView EnterHalloween()
        {
            game.AwaitSeasonButtons();
            game.Tap(ScreenMainMenu.Instance!.ButtonHalloween.Button);
            game.Tap(game.AwaitDialog<PopupPlayHalloween>().BtnPlay);
            game.AwaitDialog<PopupUpgrade>();
            return HalloweenPage;
        }

        /// <summary>From the menu's button through the invitation onto the Christmas map.</summary>
        public LevelManagerNoel EnterChristmas()
        {
            game.AwaitSeasonButtons();
            game.Tap(ScreenMainMenu.Instance!.ButtonChristmas.Button);
            game.Tap(game.AwaitDialog<PopupPlayNoel>().BtnPlay);
            game.Advance(1.2f);
            if (game.Dialogs.Contains(PopupManager.labels.PopupVipNoel))
            {
                game.Tap(game.AwaitDialog<PopupVipNoel>().objClose);
                game.Advance(0.8f);
            }

            return ChristmasMap;
        }

        /// <summary>Taps a node, and plays its level on rows that one served dish wins.</summary>
        public void PlayFrom(SeasonLevelNode node)
        {
            game.Tap(node.LevelClick);
            PopupLevel panel = game.AwaitDialog<PopupLevel>();
            new LevelPlan { Jump = LevelJump.To(node.Season.Restaurant, node.levelIndex), Dish = SeasonalDish, Gold = 1 }
                .Apply();
            game.Tap(panel.BtnPlay);
            game.AwaitLevel();
            game.Advance(0.5f);
        }

        /// <summary>The season buttons take no taps in their first second.</summary>
        public void AwaitSeasonButtons() =>
            game.AdvanceUntil(() => ScreenMainMenu.Instance!.ButtonChristmas.Button.Interactable);

        public void ServeTheWinningDish()
        {
            game.AdvanceUntil(() => CustomerManager.Instance.customers.Count > 0, limit: 60);
            CustomerManager.Instance.GetFood(SeasonalDish, Vector2.Zero, cost: 12, CustomerManager.Instance.customers[0]);
            game.Advance(LevelDriver.UntilPaid);
        }

        /// <summary>Waits for the seasonal dialog's view to settle, and taps one of its buttons.</summary>
        public void Answer(Func<WinEventPopup, KitButton> button)
        {
            WinEventPopup dialog = game.AwaitDialog<WinEventPopup>(limit: 30);
            game.AdvanceUntil(() => game.CanTap(button(dialog)));
            game.Tap(button(dialog));
        }

        public void AwaitMenu()
        {
            game.AwaitScene(Config.NameSceneMain);
            game.Advance(1.5f);
        }
    }
}
