using System.Globalization;

namespace PanneryGame;

/// <summary>Picks a booster, shows its picture and types out what it does.</summary>
public sealed class TextTyper(Label txtTips, IReadOnlyList<INodeHolder> spriteBooters) : Component
{
    public float letterPause { get; init; } = 0.2f;

    /// <summary>A plate that a scene may put behind the tip; the typing leaves it as it is.</summary>
    public Picture? bgBooster { get; init; }

    protected override void OnStart()
    {
        var booster = Rng.Range(0, spriteBooters.Count);
        spriteBooters[booster].Show();
        txtTips.Text = Localization.Text("title", 2);
        Run(Type(Localization.Text("des_shop_booter", booster)));
    }

    private IEnumerator<Wait> Type(string tips)
    {
        // Whole letters, so that no accent or vowel sign ever stands without its base.
        for (var letters = StringInfo.GetTextElementEnumerator(tips); letters.MoveNext();)
        {
            txtTips.Text += letters.GetTextElement();
            yield return Wait.NextFrame;
            yield return Wait.Seconds(letterPause);
        }
    }
}
