using Content.Look;
using Gameplay.PlayerBase;

namespace Tests.Runner;

public class ObstacleTests
{
    private const int Degree = 3;

    // Each obstacle stands about x 8 of a flat track; the cube waits where its blade, jet or rider comes by.
    [Theory]
    [InlineData("spikes: {at: 7, length: 3}", 8.5f, "hurt")]
    [InlineData("spikes: {at: 7, length: 3, deadly: true}", 8.5f, "killed")]
    [InlineData("guillotine: 8", 8f, "killed")]
    [InlineData("knife: 8", 8f, "hurt")]
    [InlineData("crossbow: {at: 8, height: 0.6}", 8f, "hurt")]
    [InlineData("pendulum: 8", 8f, "hurt")]
    [InlineData("windmill: 8", 8f, "hurt")]
    [InlineData("cone_gate: 8", 8f, "hurt")]
    [InlineData("cone_wall: 8", 8.55f, "hurt")]
    [InlineData("flame: 8", 8f, "hurt")]
    [InlineData("routed_drums: {at: 8, route: [[0, 0.5], [4, 0.5]]}", 10f, "hurt")]
    [InlineData("routed_flames: {at: 8, route: [[0, 0.2], [4, 0.2]]}", 10f, "hurt")]
    [InlineData("roller: 16", 8f, "hurt")]
    // A drum keeps its course past the cubes in its way.
    [InlineData("cube: {at: 12, ice: true, plus: 2}, roller: 16", 8f, "hurt")]
    [InlineData("cube: {at: 12, plus: 2}, roller: 16", 8f, "hurt")]
    [InlineData("stack: {at: 12, size: 2, plus: 2}, roller: 16", 8f, "hurt")]
    public void A_danger_hurts_the_cube_in_its_way_unless_it_wears_a_shield(string danger, float x, string outcome)
    {
        Assert.Equal(outcome, Wait(danger, x, shielded: false, out var glows));
        Assert.Equal("unhurt", Wait(danger, x, shielded: true, out _));
        Assert.Equal(outcome == "killed", glows);
    }

    // What kills at any number glows red-hot, unlit, and nothing that only halves does.
    private static bool GlowsRedHot(TestGame game)
    {
        Rgba32 redHot = Palette.RedHot;
        return game.FindAll<MeshView>().Any(view => view.Materials.Any(material => material.Shading == Shading.Unlit)
            && view.Mesh.Vertices.Any(vertex => vertex.Color == redHot));
    }

    private static string Wait(string danger, float x, bool shielded, out bool glows)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 30, things: [{(shielded ? "shield: 3, " : "")}{danger}]}}")
            .AtDegree(Degree);
        game.HopPast(4.5f);
        game.RunUntil(() => game.Cube.Velocity.Length() < 0.1f);
        glows = GlowsRedHot(game);

        game.Cube.OverridePositionAndRotation(new Vec3(x, 0.5f, 0f), Quat.Identity);
        for (var waited = 0f; waited < 6f && Outcome(game) == "unhurt"; waited += 0.1f)
            game.Run(0.1f);
        return Outcome(game);
    }

    private static string Outcome(TestGame game) =>
        PlayerItem.GetDegree() < Degree ? "hurt" : game.HasFailed ? "killed" : "unhurt";
}
