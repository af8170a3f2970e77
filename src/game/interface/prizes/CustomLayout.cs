namespace UI;

/// <summary>Sets out as many slots as there are prizes or cards to show.</summary>
public sealed class CustomLayout : Component
{
    /// <summary>Entry k - 1 is the formation for k things.</summary>
    public required IReadOnlyList<ITemplate<CustomLayoutFormation>> formationPrefabsByCount;

    private CustomLayoutFormation? formation;
    private Vec2? basePos;

    public void Prepare(int count)
    {
        Reset();
        formation = formationPrefabsByCount[Math.Clamp(count, 1, formationPrefabsByCount.Count) - 1].Make(Transform);
    }

    public void Reset()
    {
        Object.Rect.AnchoredPosition = basePos ??= Object.Rect.AnchoredPosition;
        formation?.Object.Destroy();
    }

    public void Centre() => Object.Rect.AnchoredPosition = Vec2.Zero;

    public SceneTransform GetCell(int index) => formation!.GetCell(index);
}

/// <summary>Slots: each one's position is a target, and its scale the size of what lands on it.</summary>
public sealed class CustomLayoutFormation : Component
{
    public required SceneTransform[] cells;

    public SceneTransform GetCell(int index) => cells[index % cells.Length];
}
