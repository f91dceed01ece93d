namespace Brixo.Core;

/// <summary>What can lie on the floor, waiting for a tap.</summary>
public enum FieldItemType
{
    Ruby,
}
