/*
 * Shows one land as a tappable card and takes the player there. Build lays out the card from its
 * entry and the player's current land, and OnStart then fills the key bar. A tap runs
 * ButtonSelectMap, whose wobble leads to Travel unless the land is still coming.
 */
namespace PanneryGame.UI;

/// <summary>A land's card: its island, the keys won in it, and the way there.</summary>
public sealed class ItemLandMap(ScreenSelectSeason.ItemLandMaps entry) : Button
{
    private readonly ProgressBar ProgressKey = Kit.Progress(210, 36, Hue.Gold);
    private readonly Picture island = Kit.Picture(entry.Icon);

    public int land => entry.Land;

    public bool IsComing => entry.IsComing;

    public void ButtonSelectMap()
    {
        AudioManager.Instance.Sfx_Btn_Click.Play();
        // A coming land still clicks and wobbles, but nothing follows.
        this.ScaleTo(1.1f, 0.3f).Eased(Ease.Shake).Then(IsComing ? null : Travel);
    }

    protected override void Build()
    {
        OnTap = ButtonSelectMap;
        Entered += () => island.ScaleTo(1.05f, 0.1f);
        Exited += () => island.ScaleTo(1, 0.1f);
        // Read once, so the rays and the gold card do not follow a later change of land.
        bool isHere = MapProgress.Player.Land == land;
        this.Sized(330, 440).With(
            isHere ? Kit.Rays(460).At(0, 50) : null,
            Kit.Floating(island.At(0, 80), height: 6, period: 3 + land).Tinted(IsComing ? "#b4c2d8" : Rgba.White),
            Kit.Card(310, 136, isHere ? Hue.Gold : null).At(0, -142).With(
                Kit.Heading(entry.Name).FitIn(270, 40).At(0, 32),
                ProgressKey.At(22, -20),
                Kit.Icon(Art.Key, 58).At(-98, -18)),
            IsComing ? Kit.Icon(entry.IconLock, 96).At(0, 76) : null,
            IsComing ? Kit.Tag(Kit.Number(Localization.Text("map_text", 7), 22), 190, Hue.Orange).At(0, 2) : null);
    }

    protected override void OnStart()
    {
        // Taps are ignored for the card's first second.
        Interactable = false;
        After(1, () => Interactable = true);

        // The later lands' cards stay empty until the player's keys are beyond what they count towards.
        int total = MapProgress.Player.TotalKey;
        // With 165 keys, land 2's card, which counts to 165, gets 0; with 166 it gets all 166.
        // Land 3 stays at 0.
        int keys = land == 1 || (land == 2 && total > entry.KeyTotal) ? total : 0;
        ProgressKey.Set(keys, entry.KeyTotal);
    }

    private void Travel()
    {
        // The land is set and saved before the main scene loads.
        MapProgress.Player.Land = land;
        MapProgress.Hub.SavePlayerData();
        GameManager.Instance.OnNextLevel = false;
        ManagerDataGame.IsLoadedMap = true;
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }
}
