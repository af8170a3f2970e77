/*
 * Registers one script that takes two pictures without driving a game: every pet image, set by
 * set, and then the skin icons followed by the topper icons. Each picture has its own callback,
 * which hands a sequence of pictures to LayOut to fill a fresh sheet.
 */
using System.Runtime.CompilerServices;
using Content.Kit;
using Content.Look;
using Content.Pets;
using Content.Wardrobes;

namespace Playtest.Shots;

/// <summary>Everything that can be collected, side by side.</summary>
internal static class CollectionShots
{
    [ModuleInitializer]
    internal static void Register() => ShotScripts.Add("collectables", camera =>
    {
        camera.SnapScene("collectables-pets", () =>
            LayOut(PetLibrary.All.PetSets.SelectMany(set => set.Pets).Select(pet => pet.Image)));
        camera.SnapScene("collectables-wardrobe", () => LayOut(
            Wardrobe.All.SkinDataObjects.Select(skin => skin.Icon)
                .Concat(Wardrobe.All.TopperDataObjects.Select(topper => topper.Icon))));
    });

    private static void LayOut(IEnumerable<Picture> pictures)
    {
        var sheet = StandardCanvas.Create("Sheet").Object.AddLayer("Sheet");
        sheet.Add(new UiImage { Color = Palette.Ice });
        // The cell width equals the icon size used in the loop below, so the two numbers have to
        // change together.
        sheet.Add(new UiGrid { CellSize = new Vec2(268f, 300f) });
        foreach (var picture in pictures)
            sheet.AddIcon(picture, 268f);
    }
}
