namespace Brixo.Tests;

internal static class OnCanvas
{
    /// <summary>A game of one canvas, on which a unit is a pixel.</summary>
    public static HeadlessGame Start(params Widget[] widgets) =>
        HeadlessGame.StartScene(scene => scene.Add(new Canvas("Canvas") { Children = widgets }));

    public static ScreenRect Rect(float left, float bottom, float width, float height) =>
        new(new(left, bottom), new(left + width, bottom + height));
}
