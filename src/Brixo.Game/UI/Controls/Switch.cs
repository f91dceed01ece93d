namespace Brixo.UI.Controls;

/// <summary>An on/off toggle on a button, which shows one of two images.</summary>
public sealed class Switch(SceneObject activeImage, SceneObject inactiveImage) : Component
{
    /// <summary>Setting it does not raise <see cref="OnValueChanged"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            UpdateImages();
        }
    }

    public Signal<bool> OnValueChanged { get; } = new();

    public void OnClick()
    {
        IsActive = !IsActive;
        OnValueChanged.Raise(IsActive);
    }

    protected override void Wake() => ((Button)Owner).Clicked.Add(OnClick);

    protected override void OnEnable() => UpdateImages();

    private void UpdateImages() => (activeImage.Active, inactiveImage.Active) = (IsActive, !IsActive);
}
