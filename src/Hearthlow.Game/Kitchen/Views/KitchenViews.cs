namespace PanneryGame.Gameplay2;

/// <summary>The tap areas, effects and little motions that kitchens are made of.</summary>
public static class KitchenViews
{
    /// <summary>The depth of steam and smoke, which drift over neighbouring stations.</summary>
    public const int EffectDepth = 20;

    /// <summary>The depth of timers, which nothing in the kitchen may cover.</summary>
    public const int TimerDepth = 30;

    private const float BounceTime = 0.3f;

    public static HitArea TapArea(float width, float height, Action? onTap) =>
        new HitArea { TapsOnPress = true, OnTap = onTap }.Sized(width, height);

    /// <summary>A prop that keeps an item's place from looking bare until the item is unlocked.</summary>
    public static Picture StandIn(KitchenItem item, Sprite prop) => new Picture(prop).Show(!item.IsUnlocked);

    public static ParticleEmitter Steam() => new ParticleEmitter(KitchenArt.Wisp, KitchenArt.Wisp, KitchenArt.Steam)
    {
        Rate = 5,
        Lifetime = (0.9f, 1.4f),
        Speed = (26, 44),
        Direction = (80, 100),
        StartScale = (0.45f, 0.7f),
        Growth = 1.7f,
        FadeOut = 0.7f,
        Area = new Vector2(54, 10),
        Colors = ["#ffffffb0"],
    }.AtDepth(EffectDepth);

    public static ParticleEmitter Soot() => new ParticleEmitter(KitchenArt.Smoke)
    {
        Rate = 7,
        Burst = 4,
        Lifetime = (0.9f, 1.4f),
        Speed = (42, 66),
        Direction = (76, 104),
        Spin = (-50, 50),
        StartScale = (0.3f, 0.5f),
        Growth = 2.2f,
        FadeOut = 0.75f,
        Area = new Vector2(44, 8),
        Colors = ["#ffffffd0"],
    }.AtDepth(EffectDepth);

    /// <summary>Fat that spits out of a pan.</summary>
    public static ParticleEmitter Sizzle() => new ParticleEmitter(KitchenArt.Spark)
    {
        Rate = 12,
        Burst = 10,
        Lifetime = (0.3f, 0.5f),
        Speed = (80, 150),
        Direction = (50, 130),
        Spin = (-200, 200),
        StartScale = (0.45f, 0.9f),
        Gravity = new Vector2(0, -480),
        Area = new Vector2(76, 16),
    }.AtDepth(EffectDepth);

    /// <summary>Drops that leap from where a stream lands, for as long as the emitter is shown.</summary>
    public static ParticleEmitter Splash(Rgba color) => new(KitchenArt.Drop)
    {
        Rate = 16,
        Lifetime = (0.25f, 0.4f),
        Speed = (50, 100),
        Direction = (50, 130),
        StartScale = (0.3f, 0.55f),
        Gravity = new Vector2(0, -420),
        Colors = [color],
        PlaysOnEnable = true,
    };

    /// <summary>Bubbles that swell and burst on a hot surface, for as long as the emitter is shown.</summary>
    public static ParticleEmitter Bubbles(Sprite bubble, float width, float depth) => new(bubble)
    {
        Rate = 16,
        Lifetime = (0.3f, 0.6f),
        Speed = (4, 14),
        Direction = (80, 100),
        StartScale = (0.4f, 0.8f),
        Growth = 1.8f,
        FadeOut = 0.15f,
        Area = new Vector2(width, depth),
        PlaysOnEnable = true,
    };

    extension<T>(T holder)
        where T : INodeHolder
    {
        /// <summary>Bounces from another scale to full size.</summary>
        public Tween PopIn(float fromScale) => holder.Scaled(fromScale).ScaleTo(1, BounceTime).Eased(Ease.OutBounce);

        /// <summary>Answers a tap with a wobble, and ends at full size whatever it interrupted.</summary>
        public void Wobble() => holder.ScaleTo(1.1f, BounceTime).Eased(Ease.Shake)
            .Then(() => holder.ScaleTo(1, BounceTime));

        /// <summary>Swells and shrinks for ever, as flames and streams do.</summary>
        public T Flickering(float scaleX, float scaleY, float seconds) =>
            holder.Having(new Sway { Swell = new Vector2(scaleX, scaleY), Period = seconds });

        /// <summary>Rocks to and fro for ever, as spoons and knives do.</summary>
        public T Rocking(float degrees, float seconds) => holder.Having(new Sway { Tilt = degrees, Period = seconds });
    }
}
