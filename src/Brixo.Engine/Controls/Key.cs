namespace Brixo.Engine;

public enum Key
{
    Back,
    B,
    P,
    S,
    Q,
    W,
    E,
    R,
    A,
}
