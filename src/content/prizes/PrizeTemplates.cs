/*
 * Describes the objects that the pop-up and the card dealer create while they run: prizes, cards,
 * flying coins, chests and the formations that arrange them. Each template pairs a name with a
 * function that furnishes a root object and returns its main component, wired to the children just
 * made. The single templates are shared, while Chest and Formations make new ones at each call, so
 * PrizeScreens calls them once while building and keeps the results. Small helpers add the parts
 * that recur, such as the card back, which the deck uses too.
 */
using FX;
using Gameplay.UI.Core;
using UI;
using UI.Core;
using Utilities;

namespace Content.Prizes;

/// <summary>What the prize pop-up and the card dealer make as they go.</summary>
public static class PrizeTemplates
{
    public static readonly Vec2 CardSize = new(330f, 440f);

    /// <summary>
    /// Fades in over the first 40 percent of a life and out over the rest, so a sunburst that lives
    /// for 2 seconds is brightest at 0.8.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0f), (0.4f, 1f), (1f, 0f));

    public static Template<PrizeFromBox> Prize { get; } = new("Prize", root =>
    {
        var canvasGroup = root.Add(new UiGroup());
        root.AddRays(560f, color: Palette.Yellow.Lighter(0.4f) with { A = 0.75f });
        var icon = root.AddIcon(null, 270f);
        return root.Add(new PrizeFromBox
        {
            canvasGroup = canvasGroup,
            icon = icon,
            fx = [root.AddSparkles(new Vec2(340f), perSecond: 4f)],
            cornerValueText = root.AddText("", 96f, new Vec2(260f, 110f), new Vec2(100f, -125f)),
            bottomValueText = root.AddText("", 96f, new Vec2(400f, 110f), new Vec2(0f, -170f)),
        });
    })
    { IsRect = true };

    /// <summary>
    /// A card starts with its back showing: the front is switched off and turned edge-on, ready to
    /// swing from 90 degrees to 0 once the back has turned away.
    /// </summary>
    public static Template<CollectionCardPrize> Card { get; } = new("Collection Card", root =>
    {
        var front = root.AddCard(Palette.Cream, CardSize).Object;
        front.AddPatch(Palette.Sky.Lighter(0.45f), new Vec2(286f, 300f), new Vec2(0f, 48f), radius: 24f);
        front.Transform.LocalRotation = Quat.FromDegrees(0f, 90f, 0f);
        front.Active = false;
        return root.Add(new CollectionCardPrize
        {
            canvasGroup = root.Add(new UiGroup()),
            front = front.Transform,
            itemImage = front.AddIcon(null, 280f, new Vec2(0f, 48f)),
            itemNameText = front.AddPlainText("", 54f, new Vec2(290f, 70f), new Vec2(0f, -150f)),
            newIndicator = AddNewMark(front),
            back = AddCardBack(root).Transform,
            fx = root.AddStarBurst(320f),
        });
    })
    { IsRect = true };

    /// <summary>
    /// The root is what moves, and the picture is a child of it, so the picture can be changed
    /// without disturbing the flight.
    /// </summary>
    public static Template<PrizeCollectEffect> FlyingCoin { get; } = new("Flying Coin", root => root.Add(new PrizeCollectEffect
    {
        moveTransform = root.Transform,
        gfx = root.AddIcon(Icons.Coin, 130f).Object,
        shrinkScale = 0.6f,
    }))
    { IsRect = true };

    public static Template<PrizeBoxAnimator> Chest(PrizeBoxType type) => new("Prize Box", root =>
    {
        var model = ChestModel.Of(type);
        var gfx = root.AddChild("Gfx");
        var scaleParent = gfx.AddChild("Scale Parent");

        // The chest is animated with its front towards -x.
        var sideways = new Vec3(0f, 90f, 0f);
        // The turn sits on the meshes and not on the objects that are animated, so those start
        // without any rotation of their own.
        scaleParent.AddModel(model.Body, Materials.Shiny, turn: sideways);
        // The hinge has to be turned like the meshes: (0, 0.15, 1.05) becomes (1.05, 0.15, 0), the
        // back edge of a chest that faces -x. Without that the lid would swing about a point on
        // its side.
        var lid = scaleParent.AddChild("Lid", Quat.FromDegrees(sideways) * ChestModel.Hinge);
        lid.AddModel(model.Lid, Materials.Shiny, turn: sideways);

        // Lies beside Gfx and not inside it, so scaling the chest leaves the glow alone.
        var glow = root.AddRect("Glow");
        glow.Active = false;
        return root.Add(new PrizeBoxAnimator
        {
            gfx = gfx.Transform,
            scaleParent = scaleParent.Transform,
            topGfx = lid.Transform,
            glowFXParent = glow.Transform,
            glowFX = [WindingDown(AddSunburst(glow)), WindingDown(glow.AddSparkles(new Vec2(820f), perSecond: 12f))],
            glowBlastFX = WindingDown(root.AddStarBurst(620f)),
        });
    })
    { IsRect = true };

    /// <summary>A formation for each count up to <paramref name="most"/>: centred rows of slots, smaller the more they are.</summary>
    public static ITemplate<CustomLayoutFormation>[] Formations(int most, Vec2 slot, Vec2 room) =>
        [.. Enumerable.Range(1, most).Select(count => Formation(count, slot, room))];

    public static SceneObject AddCardBack(SceneObject parent, Vec2 at = default)
    {
        var back = parent.AddCard(Palette.Purple, CardSize, at).Object;
        back.AddPatch(Palette.Purple.Lighter(0.3f), CardSize - new Vec2(50f, 62f), new Vec2(0f, 6f), radius: 24f);
        back.AddIcon(Icons.Paw, 190f);
        return back;
    }

    private static Template<CustomLayoutFormation> Formation(int count, Vec2 slot, Vec2 room) => new("Formation", root =>
    {
        // Four make two rows of two instead of three and a single; five to nine go in threes, and
        // more in fours. The count starts at 1, so there is never a division by zero below.
        var columns = count switch { <= 3 => count, 4 => 2, <= 9 => 3, _ => 4 };
        // Rounds up, so a part-filled row counts: 5 in 3 columns gives 2 rows.
        var rows = (count + columns - 1) / columns;
        // The largest scale at which all columns and rows fit the room, but never above 1.3, so
        // that a single slot does not fill the screen.
        var scale = MathF.Min(1.3f, MathF.Min(room.X / (columns * slot.X), room.Y / (rows * slot.Y)));
        return root.Add(new CustomLayoutFormation
        {
            cells = [.. Enumerable.Range(0, count).Select(i =>
            {
                var (row, column) = Math.DivRem(i, columns);
                // The last row may be short and is centred by its own number. With 5 slots, the
                // first row stands at x = -1, 0, 1 and the second at -0.5 and 0.5, in slot widths
                // before scaling.
                var inRow = Math.Min(columns, count - row * columns);
                var cell = root.AddRect("Cell", position: new Vec2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * slot * scale);
                cell.Transform.LocalScale = new Vec3(scale);
                return cell.Transform;
            })],
        });
    })
    { IsRect = true };

    private static SceneObject AddNewMark(SceneObject card)
    {
        // Hangs over the top and side edges of the card on purpose: its centre is at y = 205, and
        // the card ends at 220.
        var mark = card.AddCard(Palette.Green, new Vec2(170f, 84f), new Vec2(100f, 205f)).Object;
        mark.AddText("NEW", 50f, new Vec2(150f, 70f), new Vec2(0f, 6f));
        mark.Transform.LocalRotation = Quat.FromDegrees(0f, 0f, -10f);
        return mark;
    }

    /// <summary>
    /// One picture is emitted per loop of 1 second and lives for 2, so two overlap and one is still
    /// bright while the next fades in.
    /// </summary>
    private static ParticleEmitter AddSunburst(SceneObject glow) => glow.AddRect("Sunburst").Add(new ParticleEmitter
    {
        Picture = FxPictures.Rays,
        IsLocal = true,
        Loops = true,
        Duration = 1f,
        Burst = 1,
        Lifetime = 2f,
        Size = (1050f, 1200f),
        Angle = (0f, 30f),
        Colors = [Palette.Yellow.Lighter(0.35f)],
        AlphaOverLife = Swell,
    });

    /// <summary>
    /// The chest's animator is given modifiers and not emitters, so each effect is wrapped here, on
    /// the emitter's own object.
    /// </summary>
    private static ParticleSystemModifier WindingDown(ParticleEmitter emitter) => emitter.Object.Add(new ParticleSystemModifier
    {
        particle = emitter,
        stopAnimationStyle = StopAnimationStyle.Emission | StopAnimationStyle.SimulationSpeed | StopAnimationStyle.DisableLoop,
    });
}
