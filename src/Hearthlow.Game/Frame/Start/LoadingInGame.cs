namespace PanneryGame;

/// <summary>The scene between two others: it shows a tip while the next one gets ready.</summary>
public sealed partial class LoadingInGame : Component
{
    private const int TipCount = 7;
    private const float FillTime = 2;

    protected override void OnStart()
    {
        txtTip.Text = Localization.Text("tip", Rng.Range(0, TipCount));
        skeAnimLoading.Play(TossClip);
        progress.Load(GameScenes.NameOf(GameManager.Instance.loadScene), FillTime);
    }
}
