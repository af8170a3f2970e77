namespace Content.Kit;

/// <summary>Lets a ribbon or a card come, fade and go with the text that is written on it.</summary>
public sealed class Backing : Component
{
    public required UiLabel Text { get; init; }

    public required UiGroup Group { get; init; }

    public static void Tie(SceneObject backing, UiLabel text) =>
        backing.Add(new Backing { Text = text, Group = backing.Add(new UiGroup { Alpha = 0f }) });

    protected override void OnFrame() => Group.Alpha = Text.IsRunning ? Text.Alpha : 0f;
}
