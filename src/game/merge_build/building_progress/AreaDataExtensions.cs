using BuildingLayer.BuildingLayerDataManagement.Data;

namespace BuildingLayer.BuildingLayerDataManagement;

/// <summary>A structure is done whether the player built it or was given it.</summary>
public static class AreaDataExtensions
{
    extension(AreaData area)
    {
        public IEnumerable<StructureInfo> DoneStructures =>
            area.ConstructedStructureInfos.Concat(area.GiftedStructureInfos);

        public bool IsDone(string structureID) => area.DoneStructures.Any(done => done.StructureID == structureID);
    }
}
