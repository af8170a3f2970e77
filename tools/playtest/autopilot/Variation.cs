using Content.Levels;

namespace Playtest.Piloting;

/// <summary>From an x on, the autopilot holds back for a while.</summary>
public readonly record struct Pause(float X, float Seconds);

/// <summary>The ways in which a run departs from what the autopilot would do by itself.</summary>
public sealed record Variation(IReadOnlyList<Pause> Pauses, IReadOnlyList<Aim> Aims)
{
    private const float LeadUp = 10f;

    public static Variation None { get; } = new([], []);

    /// <summary>
    /// Comes at a place another way: later, higher or lower. Up to shortly before it, the run stays the same.
    /// </summary>
    public Variation Before(Vec2 place, bool isToBeAvoided, Dice dice)
    {
        var keeps = dice.Fraction() < 0.5f;
        List<Pause> pauses = [.. Pauses.Where(pause => IsKept(pause.X))];
        List<Aim> aims = [.. Aims.Where(aim => IsKept(aim.Point.X))];
        switch (dice.Below(isToBeAvoided ? 4 : 3))
        {
            case 0:
                pauses.Add(new Pause(place.X - dice.Between(3f, LeadUp), dice.Between(0.4f, 3f)));
                break;
            case 1 or 2:
                aims.Add(new Aim(place + new Vec2(-dice.Between(0f, LeadUp), dice.Between(-3f, 4f)), 60f));
                break;
            default:
                aims.Add(new Aim(place, -80f));
                pauses.Add(new Pause(place.X - dice.Between(4f, LeadUp), dice.Between(0f, 1.5f)));
                break;
        }

        return new Variation(pauses, aims);

        bool IsKept(float x) => x < place.X - LeadUp || (keeps && x <= place.X);
    }
}
