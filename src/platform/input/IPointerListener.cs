namespace Platform.Input;

/// <summary>A component that hears the pointer on the <see cref="FlatCollider"/> of its own object.</summary>
public interface IPointerListener
{
    void OnPointerPressed()
    {
    }

    /// <summary>A press that began on the collider was released over it.</summary>
    void OnPointerClicked()
    {
    }

    /// <summary>A press that began on the collider was released, anywhere.</summary>
    void OnPointerReleased()
    {
    }

    /// <summary>A press that began on the collider slid off it.</summary>
    void OnPointerLeft()
    {
    }
}
