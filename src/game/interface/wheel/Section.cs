using GameData.MetaData.Prizes;
using Libraries;

namespace UI.WheelOfFortune;

/// <summary>One prize field of the wheel.</summary>
public sealed class Section : Component
{
    public required UiImage prizeIcon;
    public required UiLabel valueText;

    private PrizeData prizeData = new();

    public void Prepare(PrizeData prizeData)
    {
        this.prizeData = prizeData;
        SetVisuals();
    }

    public void SetVisuals()
    {
        prizeIcon.Picture = ImageLibrary.Instance.GetPrizeImage(prizeData.PrizeType);
        valueText.Text = $"{prizeData.Value}";
    }

    /// <summary>
    /// Turns the value back against its section and the wheel, so that it reads upright wherever the section stands.
    /// </summary>
    public void KeepValueUpright(Quat wheelRotation) =>
        valueText.Transform.LocalRotation = Quat.Conjugate(wheelRotation * Transform.LocalRotation);

    public PrizeData GetPrizeData() => prizeData;

    public SceneTransform GetPrizeIcon() => prizeIcon.Transform;

    public int GetLocalRotationZ() => (int)Transform.LocalRotation.Degrees.Z;
}
