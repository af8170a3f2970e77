using UI;

namespace Content.Kit;

/// <summary>The line that answers a press on what cannot be had yet.</summary>
public static class Notices
{
    private static readonly Vec2 Size = new(760f, 150f);

    extension(SceneObject parent)
    {
        /// <summary>A notice that may stand anywhere on its parent; give it a layer in front of what it speaks of.</summary>
        public Notice AddNotice()
        {
            var root = parent.AddLayer("Notice");
            var group = root.Add(new UiGroup { BlocksPointer = false });
            var (bubble, words) = root.AddSpeechBubble("", Size);
            return root.Add(new Notice { bubble = bubble.Rect, text = words, group = group }).Hidden();
        }
    }
}
