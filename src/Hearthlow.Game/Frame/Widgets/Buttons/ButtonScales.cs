namespace PanneryGame;

/// <summary>What the components that animate a button's scale share.</summary>
internal static class ButtonScales
{
    extension(Node node)
    {
        /// <summary>The scale to come back to. A button that waits at 0 to pop in must not return there.</summary>
        public Vector2 RestScale => node.Scale == Vector2.Zero ? Vector2.One : node.Scale;
    }
}
