/*
 * Assembles a person from a body, a head, a face and mirrored limbs in a new Model for each Build.
 * The Wears actions run last, in array order and in the figure's own coordinates, whereas Carries
 * runs inside the arm's moving frame.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.People;

/// <summary>A big-headed toy person, 1.7 m tall. Hundreds are drawn at once, so every triangle counts.</summary>
public sealed record Figure(Color Skin, Color Hair)
{
    /// <summary>The front of the head and of the chest, with room for a decal.</summary>
    public const double FaceZ = .322;
    public const double ChestZ = .228;

    private const double HipHeight = .46;
    private const double ShoulderHeight = .88;

    public Color Shirt { get; init; } = Paint.Dark(.06).Graded(.06);
    public Color Legs { get; init; } = Navy;
    public Color Shoes { get; init; } = White;

    /// <summary>Hair, hats and whatever else is worn.</summary>
    public Action<Model, Figure>[] Wears { get; init; } = [];

    /// <summary>Drawn about the right hand, and swung with it.</summary>
    public Action<Model>? Carries { get; init; }

    public Model Build()
    {
        var m = new Model();
        m.Box((0, .42, 0), (.58, .56, .44), Shirt, .14);
        m.Box((0, .93, 0), (.7, .62, .63), Skin.Graded(.08), .21, steps: 2);
        Face(m);
        foreach (var side in m.Mirrored())
        {
            Leg(m, side);
            Arm(m, side);
        }

        foreach (var wear in Wears)
            wear(m, this);
        return m;
    }

    private void Face(Model m)
    {
        m.Decal((0, 1.095, FaceZ), Wine, (-.065, .05), (.065, .05), (.035, 0), (-.035, 0));
        foreach (var _ in m.Mirrored())
        {
            // The nested scaling narrows the eye about its own centre, leaving its distance from
            // the nose alone.
            using (m.At((.135, 1.25, FaceZ)))
            using (m.Scaled((.68, 1, 1)))
                m.Dot(default, .075, Ink, sides: 6);
            m.Panel((.143, 1.265, FaceZ + .004), .03, .035, White);
            using (m.At((.215, 1.125, FaceZ - .024), yaw: 22))
                m.Panel(default, .1, .05, Skin == SkinDeep ? Brick : Coral.Light(.3));
        }
    }

    private void Leg(Model m, int side)
    {
        using var _ = m.Limb(side, HipHeight);
        m.Lathe((.14, .1, 0), Legs, 6, (.115, 0), (.145, .42));
        m.Blob((.14, .085, .05), (.135, .095, .2), Shoes, sides: 6);
    }

    private void Arm(Model m, int side)
    {
        // Doubling side gives the arms limb numbers of their own, apart from the legs, which pass
        // side itself.
        using var limb = m.Limb(2 * side, ShoulderHeight);
        using var hand = m.At((.4, .54, 0), roll: 11);
        m.Lathe((0, .04, 0), Shirt, 5, (.1, 0), (.115, .3), (0, .39));
        m.Blob(default, (.095, .11, .095), Skin, sides: 6);
        if (side < 0 || Carries is null)
            return;

        // Undoes the hand's 11 degree roll, so the carried thing is drawn upright while still
        // following the arm.
        using (m.At(default, roll: -11))
            Carries(m);
    }
}
