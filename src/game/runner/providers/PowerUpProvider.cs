namespace Services;

/// <summary>Makes and destroys worn power-ups and the generators that power-ups and chests set off.</summary>
public static class PowerUpProvider
{
    // PENDING(Magnet): GetMagnet(), GetShield(), GetPiggyCoinGenerator(), GetMergeRainGenerator(), GetCubeMagnet()

    public static void ReturnPowerUp(SceneObject powerUp) => powerUp.Destroy();
}
