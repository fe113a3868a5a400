namespace PanneryGame.UI;

/// <summary>Writes "recommended", in the player's language, on its label whenever it appears.</summary>
public sealed class TextRecommend : Component
{
    /// <summary>The label on the same node, unless another is given.</summary>
    public Label? txt { get; set; }

    protected override void OnEnable() => (txt ??= Node.Get<Label>())?.Text = Localization.Text("upgrade", 1);
}
