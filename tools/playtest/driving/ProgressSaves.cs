/*
 * Lists player saves from first start to finished game, as names with optional edits to a new
 * player's save. The edits set level counters and money directly and leave the building layer to
 * the two extension methods at the end. Those read areas, structures and slots from AreaLibrary,
 * so IDs and costs follow the content in use, but the indices passed in must exist there.
 */
using BuildingLayer.BuildingLayerDataManagement;
using BuildingLayer.BuildingLayerDataManagement.Data;
using Content.Areas;
using PlayerDataManagement.SaveData;

namespace Playtest.Driving;

/// <summary>Saves of players at every stage of the game, written as the game would have written them.</summary>
public static class ProgressSaves
{
    /// <summary>From a new player's to one who has built everything. A missing edit is the new player's save.</summary>
    public static IReadOnlyList<(string Name, Action<PlayerData>? Save)> Stages { get; } =
    [
        ("who is new", null),
        ("in the runner", save =>
        {
            save.LevelNumber = 2;
            save.Money = 140;
            save.MergeLayerInventoryData.MergeItemCount = 9;
        }),
        ("whose bag has just filled", save => save.ComesToTheBoard()),
        ("halfway through an area", save =>
        {
            save.KnowsTheBoard(stock: 60);
            (save.LevelNumber, save.LevelNumberWithBonusPlayed, save.Money) = (17, 15, 2400);
            // Both indices count from zero: the second area, with two structures done and half the
            // slots of the third filled.
            save.BuildsIn(area: 1, structure: 2, share: 0.5f);
            save.LayOutBoard(2, 3, 1, 1, 0, 4, 2);
        }),
        ("in the last area", save =>
        {
            save.KnowsTheBoard(stock: 240);
            (save.LevelNumber, save.LevelNumberWithBonusPlayed, save.Money) = (54, 50, 9000);
            // Index 4 is looked up in the last area, which must therefore hold at least five
            // structures.
            save.BuildsIn(area: AreaLibrary.All.Areas.Count - 1, structure: 4, share: 0.9f);
            save.LayOutBoard(5, 4, 4, 3, 3, 2, 1);
        }),
        ("who has built everything", save =>
        {
            save.KnowsTheBoard(stock: 30);
            (save.LevelNumber, save.LevelNumberWithBonusPlayed, save.Money) = (72, 70, 20000);
            save.HasBuiltEverything();
        }),
    ];

    extension(PlayerData save)
    {
        /// <summary>
        /// Has the earlier areas and structures built and a share of the slots of the given structure filled.
        /// </summary>
        public void BuildsIn(int area, int structure, float share)
        {
            var areas = AreaLibrary.All.Areas;
            var structures = areas[area].Structures;
            var progress = save.BuildingLayerData;
            progress.CurrentAreaIndex = area;
            progress.CurrentAreaID = areas[area].ID;
            progress.CompletedAreaIDs = [.. areas.Take(area).Select(done => done.ID)];
            // Structures before the current one are noted with their full cube cost: for structure
            // 2, those at 0 and 1.
            progress.CurrentAreaData = new AreaData(structures[structure].ID)
            {
                CurrentStructureIndex = structure,
                ConstructedStructureInfos =
                [
                    .. structures.Take(structure).Select(built => new StructureInfo(
                        built.ID, StructureDataUtility.CalculateStructureCompletionCost(built.Cubes))),
                ],
            };
            var slots = structures[structure].Cubes;
            // Slots fill in list order, and the cast rounds the count down: half of 7 slots gives
            // 3 cubes.
            progress.CurrentStructureData = new StructureData
            {
                Cubes = [.. slots.Take((int)(slots.Count * share)).Select(slot => new CubeData(slot.Position, slot.Value))],
            };
        }

        public void HasBuiltEverything()
        {
            var progress = save.BuildingLayerData;
            // An index one past the last area marks the game as all built; Journey makes the same
            // comparison with the area count.
            progress.CurrentAreaIndex = AreaLibrary.All.Areas.Count;
            progress.CurrentAreaID = BuildingLayerDataManager.undefinedAreaID;
            progress.CompletedAreaIDs = [.. AreaLibrary.All.Areas.Select(area => area.ID)];
            progress.CurrentAreaData = new AreaData();
            // With no structure under way there is no record, so whoever reads its cubes must
            // allow for null.
            progress.CurrentStructureData = null;
        }
    }
}
