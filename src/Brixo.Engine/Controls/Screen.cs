namespace Brixo.Engine.Controls;

/// <summary>The window's picture. Screen space is in pixels from its bottom left corner, y up.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static float Dpi => Runtime.Current.ScreenDpi;

    public static float Aspect => Size.X / Size.Y;
}
