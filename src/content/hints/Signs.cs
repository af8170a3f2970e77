using Collection.GameData;
using Gameplay.Tutorials;

namespace Content.Hints;

/// <summary>The speech bubbles that hang over the track and explain things.</summary>
public static class Signs
{
    private const float ArrowSize = 0.8f;
    private const float BubbleBorder = 0.011f;

    // Half the arrow's shaft, and the radius of the bubble's round corners, in which the arrow would hang loose.
    private const float ArrowInset = ArrowSize / 4f + 36f * BubbleBorder;
    private const int OverOtherGlass = 5;

    private static readonly Quat FacingCamera = Quat.FromDegrees(12f, 46f, 0f);

    /// <summary>A bubble that faces the runner's camera, over an arrow whose tip is at <paramref name="tip"/>.</summary>
    public static SceneObject AddSign(this SceneObject parent, string text, Vec3 tip)
    {
        var sign = parent.AddChild("Sign", tip);
        sign.Transform.LocalRotation = FacingCamera;
        var bob = sign.AddChild("Bob");
        bob.Transform.MoveLocalYTo(0.25f, 0.6f).Eased(Ease.InOutSine).BackAndForth();
        bob.AddChild("Arrow", Vec3.Up * ArrowSize / 2f)
            .Add(new SpriteView { Picture = Icons.Arrow, Size = new Vec2(ArrowSize), Order = OverOtherGlass });

        var bubble = bob.AddChild("Bubble");
        var label = bubble.AddWorldText(text, 6f, new Vec3(0f, 0.06f, -0.05f));
        (label.Color, label.OutlineWidth, label.Order) = (Palette.Ink, 0f, OverOtherGlass + 1);
        var size = label.Layout.Bounds.Size + new Vec2(0.9f, 0.95f);
        bubble.Transform.LocalPosition = Vec3.Up * (ArrowSize + size.Y / 2f);
        bubble.Add(new SpriteView { Picture = KitPictures.Card, Size = size, Color = Palette.Cream, BorderScale = BubbleBorder, Order = OverOtherGlass });
        bubble.Add(new StaysInView { Size = size, ArrowInset = ArrowInset });
        return sign;
    }

    /// <summary>The word TAP with a little hand, facing the runner's camera.</summary>
    public static SceneObject AddTapMark(this SceneObject parent, Vec3 at)
    {
        var mark = parent.AddChild("Tap Mark", at);
        mark.Transform.LocalRotation = FacingCamera;
        mark.AddWorldText("TAP", 9f).Order = OverOtherGlass;
        mark.AddChild("Hand", new Vec3(0.7f, -0.65f, -0.1f))
            .Breathing(1.2f)
            .Add(new SpriteView { Picture = Icons.Hand, Size = new Vec2(0.8f), Order = OverOtherGlass + 1 });
        return mark;
    }

    /// <summary>The hint over a pickup or key, for the level of its card.</summary>
    public static Template<PowerCubeTutorial> For(CollectionItemDataObject card, string text) => new("Hint", root =>
    {
        root.AddSign(text, Vec3.Up * 1.4f);
        return root.Add(new PowerCubeTutorial { data = card });
    });
}
