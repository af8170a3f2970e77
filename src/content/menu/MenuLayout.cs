namespace Content.Menu;

/// <summary>The layers of the menu's canvas, from back to front, and its places for buttons.</summary>
public sealed class MenuLayout
{
    public const float DockHeight = 200f;

    /// <summary>The room that one feature's button takes in the dock or a column.</summary>
    public static readonly Vec2 SlotSize = new(196f, 190f);

    public MenuLayout(SceneObject canvas)
    {
        BoardOverlay = canvas.AddLayer("Board Overlay");
        Menu = canvas.AddLayer("Menu");
        Dock = AddDock();
        LeftColumn = AddColumn("Left Column", -425f);
        RightColumn = AddColumn("Right Column", 425f);
        Banners = canvas.AddLayer("Banners");
        PopUps = canvas.AddLayer("Pop-ups");
        Prizes = canvas.AddLayer("Prizes");
        TopBar = canvas.AddLayer("Top Bar");
        Front = canvas.AddLayer("Front");
    }

    /// <summary>For what goes with the board: the back button, the counters, the hint hand, the cube offer.</summary>
    public SceneObject BoardOverlay { get; }

    /// <summary>Switched off while the board is open.</summary>
    public SceneObject Menu { get; }

    /// <summary>The row along the bottom of the menu; it lines up to five buttons up, left to right.</summary>
    public SceneObject Dock { get; }

    /// <summary>The columns beside the area; they line their buttons up from the top.</summary>
    public SceneObject LeftColumn { get; }

    public SceneObject RightColumn { get; }
    public SceneObject Banners { get; }
    public SceneObject PopUps { get; }
    public SceneObject Prizes { get; }

    /// <summary>The coin and cube counters, in view over every pop-up so that prizes can fly into them.</summary>
    public SceneObject TopBar { get; }

    /// <summary>For what covers everything: flying prizes, tutors and the settings.</summary>
    public SceneObject Front { get; }

    private SceneObject AddDock()
    {
        var at = new Vec2(0f, (DockHeight - GameScreen.Height) / 2f);
        var ground = Menu.AddRect("Dock Ground", new Vec2(GameScreen.Width + 16f, DockHeight), at - new Vec2(0f, 40f));
        ground.Add(new UiImage { Picture = MergeBoard.BoardPictures.Deck });
        var dock = Menu.AddRect("Dock", new Vec2(GameScreen.Width, DockHeight), at + new Vec2(0f, 16f));
        dock.Add(new UiStack { Spacing = 8f, Alignment = Spot.Centre });
        return dock;
    }

    private SceneObject AddColumn(string name, float x)
    {
        var column = Menu.AddRect(name, new Vec2(SlotSize.X, 800f), new Vec2(x, 370f));
        column.Add(new UiStack { IsVertical = true, Spacing = 30f, Alignment = Spot.Top });
        return column;
    }
}
