using Content.Runner;
using Content.Toys;
using Gameplay.PlayerBase;
using Gameplay.Toys;

namespace Playtest.Piloting;

/// <summary>How the cube moves with what it is wearing.</summary>
internal readonly record struct HopRules(float Jump, float Gravity, float FallLimit, float Speed)
{
    /// <summary>From the cube's middle down to what it stands on.</summary>
    public float Legs { get; init; } = 0.5f;

    /// <summary>The height below which a propeller never lets the cube sink.</summary>
    public float Lowest { get; init; } = float.MinValue;

    /// <summary>The speed at which a jetpack climbs while the pointer is held.</summary>
    public float Climb { get; init; }

    /// <summary>What a fully pressed spring adds to the speed of a jump.</summary>
    public float Spring { get; init; }

    public bool Drives { get; init; }

    public bool CanHold => Climb > 0f;

    public static HopRules Of(PlayerMovement cube, WornToy? toy)
    {
        var plain = new HopRules(cube.jumpVelocity, cube.fallAcceleration, cube.limitFallVelocity, cube.limitMoveVelocity);
        return toy switch
        {
            Jetpack when cube.IsUsingJetpack => plain with { Climb = cube.jetpackMaxVelocity },
            Gameplay.Toys.Spring => plain with { Spring = cube.jumpVelocity * (cube.springJumpVelocityMultiplierMax - 1f) },
            Propeller propeller when cube.IsUsingPropeller => plain with
            {
                Jump = cube.propellerJumpVelocity,
                Gravity = cube.propellerFallAcceleration,
                FallLimit = cube.propellerLimitFallVelocity,
                Speed = cube.propellerLimitMoveVelocity,
                Lowest = propeller.YLimit,
            },
            Wings when cube.IsUsingWings => new(
                cube.wingsJumpVelocity,
                cube.wingsGlidingFallAcceleration,
                cube.wingsGlidingLimitFallVelocity,
                cube.wingsGlidingLimitMoveVelocity),
            Wheels when cube.IsUsingWheels => plain with
            {
                Jump = cube.wheelsJumpVelocity,
                Speed = RunnerFeel.DriveSpeed,
                Legs = ToyModels.WheelRadius - ToyModels.WheelHubs[0].Y,
                Drives = true,
            },
            _ => plain,
        };
    }
}
