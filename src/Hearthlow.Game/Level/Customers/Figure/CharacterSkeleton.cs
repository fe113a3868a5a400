namespace PanneryGame.Gameplay;

/// <summary>The names of a customer's animations.</summary>
public static class CharacterSkeleton
{
    public const string Idle = nameof(Idle);

    /// <summary>Waves a greeting.</summary>
    public const string Idle1 = nameof(Idle1);

    public const string Walk = nameof(Walk);
    public const string WalkHappy = nameof(WalkHappy);
    public const string WalkSad = nameof(WalkSad);

    /// <summary>Jumps and cheers.</summary>
    public const string Happy = nameof(Happy);

    /// <summary>Claps.</summary>
    public const string Happy1 = nameof(Happy1);

    /// <summary>Wrings the hands.</summary>
    public const string Sad = nameof(Sad);

    /// <summary>Frets, with hands on hips.</summary>
    public const string Sad1 = nameof(Sad1);

    /// <summary>Sobs.</summary>
    public const string Sad2 = nameof(Sad2);

    public const string Angry = nameof(Angry);
}
