/*
 * Adds the board's buttons to a scene object, each as a game component wired to the parts it
 * controls. AddFace makes what they share: a root with a click animation, a collider and a face
 * sprite. Each method then adds its captions and returns the component, which BoardHints, for one,
 * needs to place its click points. Play, add and build form a row with one height, while the tasks
 * button is placed by the caller.
 */
using Content.Sound;
using GameplayMeta.MergeAndBuildGameplay;
using GameplayMeta.MergeAndBuildGameplay.UI;
using MergeLayer;
using MergeLayer.InventoryBase.Core;
using static Content.MergeBoard.BoardPieces;

namespace Content.MergeBoard;

/// <summary>The four buttons around the board.</summary>
internal static class BoardButtons
{
    private const float Dimmed = 0.4f;
    /// <summary>
    /// The row's widths and centres belong together: play spans -516 to -226, add -211 to 161 and
    /// build 176 to 516. That leaves gaps of 15 and a row centred on zero, so changing one width
    /// means moving its neighbours.
    /// </summary>
    private const float RowY = 104f;
    private const float Height = 164f;

    // Captions sit in the middle of the face, which stands above the lip.
    private const float FaceY = 10f;

    extension(SceneObject parent)
    {
        public PlayLevelButton AddPlayButton(MergeAndBuildSceneManager scenes)
        {
            var (root, collider, face) =
                parent.AddFace(BoardPictures.PlayButton, new Vec2(290f, Height), At(-371f, RowY));
            return root.Add(new PlayLevelButton
            {
                collider = collider,
                inactiveAlpha = Dimmed,
                bgImage = face,
                levelNumberText = root.AddCaption("", 46f, new Vec2(180f, 124f), At(34f, FaceY)),
                mergeAndBuildSceneManager = scenes,
            });
        }

        public InventoryButton AddInventoryButton()
        {
            var size = new Vec2(372f, Height);
            // The collider stays on the root, outside both groups below, so the same area takes
            // clicks whichever group is showing.
            var (root, collider, face) = parent.AddFace(BoardPictures.AddButton, size, At(-25f, RowY));
            var (adding, offering) = (root.AddChild("Adding"), root.AddChild("Offering"));
            // AddFace hangs the face on the root. Moving it into the adding group makes it vanish
            // with that group; otherwise it would stay visible along with the video face of the
            // offering group.
            face.Transform.Reparent(adding.Transform);
            // A dark plate for the item count, whose caption is centred almost on the same point.
            adding.AddSprite(KitPictures.Round, new Vec2(128f, 62f), BadgeOrder, At(52f, -22f)).Color = Palette.Ink;
            return root.Add(new InventoryButton
            {
                collider = collider,
                inactiveAlpha = Dimmed,
                bgImage = face,
                addItemContents = adding,
                cubeIconImage = adding.AddSprite(Icons.Cube, new Vec2(116f), BadgeOrder, At(-100f, FaceY)),
                addItemText = adding.AddCaption("ADD", 54f, new Vec2(190f, 80f), At(52f, 40f)),
                itemCountText = adding.AddCaption("0", 54f, new Vec2(120f, 80f), At(52f, -20f)),
                getByRewardedContents = offering,
                rewardedBgImage = offering.AddSprite(BoardPictures.VideoButton, size, ButtonOrder),
                rewardedItemCountText = offering.AddCaption("", 54f, new Vec2(200f, 124f), At(52f, FaceY)),
                addCubeSound = root.Add(new SoundSource { Clip = Sounds.AddCube }),
                executionPeriod = 0.07f,
            });
        }

        public BuildButton AddBuildButton()
        {
            var (root, collider, face) =
                parent.AddFace(BoardPictures.BuildButton, new Vec2(340f, Height), At(346f, RowY));
            return root.Add(new BuildButton
            {
                collider = collider,
                inactiveAlpha = Dimmed,
                spriteRenderer = face,
                text = root.AddCaption("BUILD", 64f, new Vec2(190f, 80f), At(48f, FaceY)),
            });
        }

        // The caller chooses the position, since this button is not part of the row. The back
        // button is only passed on to the component.
        public TasksButton AddTasksButton(MergeAndBuildUIManager ui, SceneObject backButton, Vec3 at)
        {
            var (root, collider, face) = parent.AddFace(BoardPictures.TasksButton, new Vec2(140f), at);
            return root.Add(new TasksButton
            {
                collider = collider,
                inactiveAlpha = Dimmed,
                image = face,
                mergeAndBuildUIManager = ui,
                backButton = backButton,
            });
        }

        private (SceneObject Root, FlatCollider Collider, SpriteView Face) AddFace(Picture picture, Vec2 size, Vec3 at)
        {
            var root = parent.AddChild("Button", at);
            root.Add(new ButtonClickAnimation());
            // The sprite takes the size in picture pixels, but the collider needs it multiplied by
            // Pixel. Both start from the same size, so the clickable area matches the face.
            var collider = root.Add(new FlatCollider { Size = size * Pixel });
            return (root, collider, root.AddSprite(picture, size, ButtonOrder));
        }
    }
}
