namespace Playtest.Driving;

// What a player would do. All of it goes through the pointer, so whatever lies in the way gets it instead.
public partial class GameDriver
{
    // Where on a button to try, as fractions of its rectangle: a backdrop is free only near its edges.
    private static readonly Vec2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.04f), new(0.04f, 0.5f), new(0.5f, 0.96f)];

    /// <summary>Clicks a little below the middle of the screen.</summary>
    public void Tap() => Click(GameScreen.Size * new Vec2(0.5f, 0.4f));

    /// <summary>Takes two frames: one for the press and one for the release.</summary>
    public void Click(Vec2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Clicks the button whose object has this name, or failing that, whose caption this is.</summary>
    public void Click(string name)
    {
        var buttons = FindAll<Component>().Where(part => part is UiButton or FlatCollider && part.IsRunning).ToList();
        var named = buttons.Where(button => button.Object.Name == name)
            .Concat(buttons.Where(button => button.Object.FindAllBelow<TextLabel>().Any(label => label.Text == name)))
            .ToList();
        if (named.Count == 0)
            throw Failure($"No button \"{name}\" among {string.Join(", ", buttons.Select(each => each.Object.Name))}.");

        Click(named.Find(button => FreePointOn(button) is not null) ?? named[0]);
    }

    /// <summary>Clicks the first active component of a type.</summary>
    public void Click<T>()
        where T : Component => Click(Find<T>());

    /// <summary>Clicks the button, on a canvas or in the world, that is on or below a component's object.</summary>
    public void Click(Component target) => Click(PointOn(target));

    /// <summary>
    /// Whether the pointer can reach the button on or below a component's object, and it would respond.
    /// </summary>
    public bool CanClick(Component target) =>
        ButtonOf(target) is { } button and not UiButton { Responds: false } && FreePointOn(button) is not null;

    /// <summary>A screen point at which the pointer reaches the button on or below a component's object.</summary>
    public Vec2 PointOn(Component target)
    {
        var button = ButtonOf(target) ?? throw Failure($"{target.Object} has no button that is switched on.");
        return FreePointOn(button) ?? throw Failure(UiEventSystem.TargetAt(ScreenPointOf(button.Object)) is { } cover
            ? $"{button.Object} is covered by {cover.Object}."
            : $"{button.Object} is hidden or off the screen.");
    }

    public void Press(Vec2 screenPoint)
    {
        Engine.Pointer.MoveTo(screenPoint);
        Engine.Pointer.Press();
        Frames();
    }

    public void Release()
    {
        Engine.Pointer.Release();
        Frames();
    }

    public void Drag(Vec2 from, Vec2 to, int frames = 10)
    {
        Press(from);
        Slide(from, to, frames);
        Release();
    }

    /// <summary>Moves the pointer, held or not, in even steps of a frame each.</summary>
    public void Slide(Vec2 from, Vec2 to, int frames = 10)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Pointer.MoveTo(Vec2.Lerp(from, to, (float)frame / frames));
            Frames();
        }
    }

    private static Component? ButtonOf(Component target) =>
        target.Object.FindAllBelow<Component>()
            .FirstOrDefault(part => part is UiButton or FlatCollider && part.IsRunning);

    private Vec2? FreePointOn(Component button)
    {
        var area = button is FlatCollider flat ? Box2.Around(flat.Centre, flat.Size) : button.Object.Rect.Area;
        foreach (var aim in Aims)
        {
            var point = ScreenPointOf(button.Object, area.PointAt(aim));
            if (new Box2(Vec2.Zero, GameScreen.Size).Contains(point)
                && UiEventSystem.TargetAt(point) == button as UiTarget)
                return point;
        }

        return null;
    }
}
