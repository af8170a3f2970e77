using Utilities;

namespace Content.Core;

/// <summary>The game's emblem and name, as pieces for a canvas.</summary>
internal static class Logo
{
    private const string Name = "Twofold";
    private const float Tracking = 0.05f;
    private const float ArchRadiusInEms = 11f;

    private static readonly Picture Sky = Picture.Svg("logo/sky");
    private static readonly Mesh Cube = Shapes.RoundedBox(Vec3.One, 0.17f, steps: 3);

    private static readonly Rgba[] LetterColors =
        [Palette.Yellow, Palette.Yellow, Palette.Yellow, Palette.White, Palette.White, Palette.White, Palette.White];

    extension(SceneObject parent)
    {
        /// <summary>A sunny sky over a bank of clouds, as large as the screen.</summary>
        public void AddLogoSky() => parent.AddLayer("Sky").Add(new UiImage { Picture = Sky, KeepsShape = false });

        /// <summary>A numbered cube, seen a little from above and from the side.</summary>
        public UiRect AddLogoCube(int degree, float size, Vec2 at = default, float yaw = 20f)
        {
            var root = parent.AddRect("Cube", position: at);
            var paint = Materials.Painted(Palette.Cube(degree), gloss: 0.6f);
            var body = root.AddModel(Cube, paint, Vec3.Back * size, scale: size);
            body.Transform.LocalRotation = Quat.About(Vec3.Left, 22f) * Quat.About(Vec3.Up, yaw);
            body.Object.AddWorldText(PowerOf2Utility.PO2(degree), 7f, Vec3.Back * 0.51f);
            return root.Rect;
        }

        /// <summary>The name on a gentle arch.</summary>
        /// <returns>Its letters, from left to right.</returns>
        public List<SceneTransform> AddWordmark(float fontSize, Vec2 at = default)
        {
            List<SceneTransform> letters = [];
            var radius = ArchRadiusInEms * fontSize;
            var pen = -Name.Sum(WidthOf) / 2f;
            foreach (var (character, color) in Name.Zip(LetterColors))
            {
                var lean = (pen + WidthOf(character) / 2f) / ArchRadiusInEms * Scalar.DegreesPerRadian;
                var place = at + Outlines.Polar(radius, 90f - lean) - new Vec2(0f, radius);
                var letter = parent.AddText($"{character}", fontSize, Vec2.Zero, place, color).Transform;
                letter.LocalRotation = Quat.About(Vec3.Back, lean);
                letters.Add(letter);
                pen += WidthOf(character);
            }

            return letters;
        }
    }

    // In ems. The "w" tucks in under the arm of the "T".
    private static float WidthOf(char character) =>
        Fonts.Main[character].Advance + (character == 'T' ? -Tracking : Tracking);
}
