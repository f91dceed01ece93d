namespace Brixo.Engine.Tree;

/// <summary>The calls that the engine makes on a component. The first three come in every step.</summary>
internal enum Callback
{
    FixedStep,
    Update,
    LateUpdate,
    Frame,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusLost,
    FocusGained,
    Quit,
}
