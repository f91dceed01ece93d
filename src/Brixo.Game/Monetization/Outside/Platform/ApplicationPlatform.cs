namespace Brixo;

/// <summary>Whose store rules the game follows.</summary>
public enum ApplicationPlatform
{
    Unknown,
    Editor,
    Android,
    iOS,
    Web,
}

public enum DeviceType
{
    Unknown,
    Desktop,
    Phone,
    Tablet,
}
