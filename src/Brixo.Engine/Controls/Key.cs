namespace Brixo.Engine;

public enum Key
{
    Back,
    B,
    P,
    S,
}
