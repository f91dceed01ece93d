using Brixo.Content.Shapes;

namespace Brixo.Content.Elements;

/// <summary>Draws one element at one level, inside the footprint that the element catalogue gives it.</summary>
public delegate void Recipe(Model m, Level level);
