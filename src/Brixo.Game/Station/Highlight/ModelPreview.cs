namespace Brixo.Station.Highlight;

/// <summary>Shows a model that is not built yet as a ghost, and can give it back as it was.</summary>
internal sealed class ModelPreview
{
    private const float GrowDelay = 0.15f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;

    private readonly SceneObject model;
    private readonly Vector3 ownScale;
    private readonly (MeshRenderer Renderer, Material[] Materials)[] ownMaterials;

    private ModelPreview(SceneObject model)
    {
        this.model = model;
        ownScale = model.LocalScale;
        ownMaterials = [.. model.FindAll<MeshRenderer>().Select(renderer => (renderer, renderer.Materials))];
    }

    public static ModelPreview Grow(SceneObject model, Material ghost)
    {
        // Active first: a figure behind a counter picks its colours when it wakes.
        model.Active = true;
        var preview = new ModelPreview(model);
        foreach (var (renderer, _) in preview.ownMaterials)
            renderer.Material = ghost;

        model.LocalScale = Vector3.Zero;
        model.ScaleTo(preview.ownScale, GrowSeconds).Delayed(GrowDelay).Eased(Ease.OutBack).Unscaled();
        return preview;
    }

    /// <summary>It was bought: the model stays, as itself.</summary>
    public void Keep()
    {
        foreach (var (renderer, materials) in ownMaterials)
            renderer.Materials = materials;
    }

    public void Shrink()
    {
        model.KillTweens();
        model
            .ScaleTo(0f, ShrinkSeconds)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() =>
            {
                model.Active = false;
                model.LocalScale = ownScale;
                Keep();
            });
    }
}
