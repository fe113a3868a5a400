namespace PanneryGame.UI;

/// <summary>What a scene needs to show dialogs: their parent, and the spinner for one that is slow to get ready.</summary>
public static class DialogHost
{
    /// <param name="order">The order in the UI layer at which the scene's dialogs lie.</param>
    public static Node Build(int order) => new Node("Dialogs").Sorted(Layer.UI, order).With(
        new Node("Parent").Tagged(PopupManager.ParentTag),
        new LoadingSpinner().Tagged(PopupManager.LoadingPopupTag).AtDepth(short.MaxValue));

    /// <summary>Fades in late, so that a dialog that is ready in a tick does not make it flicker. It takes no taps.</summary>
    private sealed class LoadingSpinner() : Picture(Art.Effects.Spinner)
    {
        private const float Patience = 0.4f;
        private const float DegreesPerSecond = 360;

        private float waited;

        protected override void OnEnable() => (waited, Node.Opacity) = (0, 0);

        protected override void OnUpdate()
        {
            waited += GameTime.Delta;
            Node.Opacity = Math.Clamp(waited / Patience - 1, 0, 1);
            Node.Rotation -= DegreesPerSecond * GameTime.RealDelta;
        }
    }
}
