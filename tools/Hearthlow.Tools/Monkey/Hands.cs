namespace Hearthlow.Tools.Monkey;

/// <summary>Where a restless player puts a finger.</summary>
internal static class Hands
{
    private const int Tries = 8;

    /// <summary>A point anywhere on the screen, in design space.</summary>
    public static Vector2 Anywhere(Random random) => new(random.Next(-640, 640), random.Next(-360, 360));

    /// <summary>A hit area that a press could reach now, picked at random; null if a few tries find none.</summary>
    public static HitArea? SomethingToTap(Random random)
    {
        var areas = Scenes.FindAll<HitArea>().Where(area => area.IsRunning).ToList();
        for (var attempt = 0; attempt < Tries && areas.Count > 0; attempt++)
        {
            var area = areas[random.Next(areas.Count)];
            if (HitTest.PointOn(area) is not null)
            {
                return area;
            }
        }

        return null;
    }

    public static Vector2? PointOn(HitArea area) => HitTest.PointOn(area);
}
