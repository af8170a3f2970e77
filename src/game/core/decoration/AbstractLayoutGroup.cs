namespace Utilities;

/// <summary>A grid of empty cells, each a quarter of the screen wide, that marks places for other things.</summary>
public sealed class AbstractLayoutGroup : Component
{
    private const float CellShareOfScreen = 0.25f;

    public required UiGrid layout;

    private readonly List<SceneObject> emptyObjs = [];

    public void Prepare(int count)
    {
        emptyObjs.ForEach(cell => cell.Destroy());
        emptyObjs.Clear();

        // Four make a square instead of a row.
        layout.Columns = count == 4 ? 2 : null;
        for (var i = 0; i < count; i++)
            emptyObjs.Add(Object.AddRect("Cell"));
        AdjustToScreen();
    }

    public void AdjustToScreen()
    {
        layout.CellSize = new Vec2(GameScreen.Width * CellShareOfScreen);
        layout.Arrange();
    }

    public SceneTransform GetLayoutElement(int index) => emptyObjs[index].Transform;
}
