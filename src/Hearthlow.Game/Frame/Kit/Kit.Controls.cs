namespace PanneryGame;

// Buttons, switches and fields.
public static partial class Kit
{
    private const float ButtonWidth = 220;
    private const float ButtonHeight = 76;

    /// <summary>A glossy button around a text, a price or any other content. Resize it with <c>Sized</c>.</summary>
    public static KitButton Button(Hue hue, INodeHolder content, Action? onClick) =>
        new KitButton(hue.Button, hue.Outline(content), onClick).Sized(ButtonWidth, ButtonHeight);

    public static KitButton Button(Hue hue, string text, Action? onClick) => Button(hue, ButtonText(text), onClick);

    public static KitButton GreenButton(INodeHolder content, Action? onClick) => Button(Hue.Green, content, onClick);

    public static KitButton GreenButton(string text, Action? onClick) => Button(Hue.Green, text, onClick);

    public static KitButton GoldButton(INodeHolder content, Action? onClick) => Button(Hue.Gold, content, onClick);

    public static KitButton GoldButton(string text, Action? onClick) => Button(Hue.Gold, text, onClick);

    public static KitButton BlueButton(INodeHolder content, Action? onClick) => Button(Hue.Blue, content, onClick);

    public static KitButton BlueButton(string text, Action? onClick) => Button(Hue.Blue, text, onClick);

    public static KitButton RedButton(INodeHolder content, Action? onClick) => Button(Hue.Red, content, onClick);

    public static KitButton RedButton(string text, Action? onClick) => Button(Hue.Red, text, onClick);

    /// <summary>A button with an icon before its words.</summary>
    public static KitButton Button(Hue hue, Sprite icon, Label label, Action? onClick) =>
        Button(hue, Row(8, Icon(icon, 46), label), onClick);

    /// <summary>A button that is paid for by watching a video.</summary>
    public static KitButton VideoButton(Label label, Action? onClick) =>
        Button(Hue.Blue, Art.Icons.Video, label, onClick);

    /// <summary>A square button with a sign on it; teal unless told otherwise.</summary>
    public static KitButton IconButton(Sprite icon, Action? onClick, Hue? hue = null, float size = 76) =>
        SignButton((hue ?? Hue.Teal).SquareButton, icon, onClick, size);

    /// <summary>A round button with a sign on it; teal unless told otherwise.</summary>
    public static KitButton RoundButton(Sprite icon, Action? onClick, Hue? hue = null, float size = 76) =>
        SignButton((hue ?? Hue.Teal).RoundButton, icon, onClick, size);

    /// <summary>Any picture as a button.</summary>
    public static KitButton PictureButton(Sprite picture, Action? onClick) => new(picture, null, onClick);

    /// <summary>The round red cross. It makes no click of its own, since closing a dialog has its sound.</summary>
    public static KitButton CloseButton(Action? onClick) =>
        new(Art.Controls.Close, null, onClick) { Clicks = false, Padding = 6 };

    /// <summary>One tab of a group, to stand on the upper edge of a well. Set <c>IsOn</c> on the first.</summary>
    public static KitToggle Tab(INodeHolder content, ToggleGroup group, Action? onSelected, float width = 190)
    {
        (content as Label)?.FitIn(width - 28, 42);
        var tab = new KitToggle(Art.Panels.TabOn, Art.Panels.TabOff) { Group = group };
        tab.Changed += isOn => (isOn ? onSelected : null)?.Invoke();
        return tab.Sized(width, 64).With(content.At(0, -3));
    }

    public static KitToggle Switch() => new(Art.Controls.ToggleOn, Art.Controls.ToggleOff);

    public static KitToggle TickBox() => new(Art.Controls.BoxOn, Art.Controls.BoxOff);

    public static InputField Field(float width, string placeholder = "") =>
        new InputField(new TextStyle(26, Palette.Text)) { Placeholder = placeholder }
            .Having(Picture(Art.Panels.Field))
            .Sized(width, 56);

    private static KitButton SignButton(Sprite face, Sprite icon, Action? onClick, float size)
    {
        // These faces shrink as a whole, lip and all, so their middle comes down with their size.
        var scale = size / face.Size.X;
        var button = new KitButton(face, Icon(icon, size * 0.64f), onClick).Sized(face.Size * scale);
        button.Icon?.At(0, 3.5f * scale);
        return button;
    }
}
