/*
 * Shows a task's prizes as icons and gives the points from which their flights start. Prepare
 * makes one icon for each entry of PrizeData and keeps the transforms in the same order, so an
 * index into the task's prizes also works here.
 */
using BuildingLayer.GameData.Structures;
using GameData.MetaData.Prizes;

namespace UI;

/// <summary>The prizes beside a task, from which they fly when it is done.</summary>
public sealed class PrizeField : Component
{
    private const float fadeOutDuration = 0.25f;

    public required UiGroup prizesGroup;
    public required ITemplate<PrizeIcon> prizeIconPrefab;
    public required SceneTransform prizeFieldParent;
    public required Rgba32 valueTextColor;

    private readonly Vec3 offset = Vec3.Forward * -20f;
    private List<SceneTransform> prizes = [];

    public void Prepare(TaskData taskData) => prizes = [.. taskData.PrizeData.Select(AddIcon)];

    public void FadeOut(float delay) => prizesGroup.FadeTo(0f, fadeOutDuration).After(delay);

    /// <summary>
    /// Needs Prepare first and an index within the task's prizes. The point lies 20 units from the
    /// icon, against Vec3.Forward.
    /// </summary>
    public Vec3 GetPrizeCollectAnimCreationPoint(int index) => prizes[index].Position + offset;

    private SceneTransform AddIcon(PrizeData prize)
    {
        var icon = prizeIconPrefab.Make(prizeFieldParent);
        icon.Prepare(prize);
        icon.SetValueTextColor(valueTextColor);
        return icon.Transform;
    }
}

/// <summary>One prize of a task: a coin or a cube, and how many.</summary>
public sealed class PrizeIcon : Component
{
    public required UiLabel valueText;
    public required SceneObject coinIcon;
    public required SceneObject cubeIcon;

    public void Prepare(PrizeData prize)
    {
        cubeIcon.Active = prize.PrizeType == PrizeType.Cube;
        // Whatever is not a cube shows the coin, so a prize of another type would too.
        coinIcon.Active = !cubeIcon.Active;
        valueText.Text = $"{prize.Value}";
    }

    public void SetValueTextColor(Rgba32 color) => valueText.Color = color;
}
