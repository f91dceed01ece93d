using Brixo.Content.Shapes;
using static Brixo.Content.People.Wardrobe;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.People;

/// <summary>The passengers, whose shirts the game colours, and the staff.</summary>
public static class PeopleModels
{
    private static readonly Color black = Tyre;
    private static readonly Color brown = Soil;
    private static readonly Color ginger = Orange.Dark(.3);
    private static readonly Color blond = Sun.Dark(.05);
    private static readonly Color grey = Steel.Light(.4);

    private static readonly Figure[] passengers =
    [
        new(SkinFair, brown) { Wears = [ShortHair, Backpack(Orange)], Legs = Blue },
        new(SkinFair, blond)
        {
            Wears = [LongHair, Skirt],
            Legs = SkinFair,
            Shoes = Red,
            Carries = Handbag(Teal),
        },
        new(SkinTan, black)
        {
            Wears = [ShortHair, Bun],
            Legs = Cream,
            Shoes = Coral,
        },
        new(SkinWarm, brown) { Wears = [Nape, Cap, Backpack(Violet)], Legs = Slate },
        new(SkinFair, ginger)
        {
            Wears = [Nape, StrawHat, Sunglasses],
            Legs = Sand,
            Carries = Suitcase(Coral),
        },
        new(SkinDeep, black)
        {
            Wears = [ShortHair, Tie(Red)],
            Shoes = Ink,
            Carries = Suitcase(Walnut),
        },
        new(SkinWarm, Walnut)
        {
            Wears = [LongHair],
            Legs = Blue,
            Carries = Suitcase(Sun),
        },
        new(SkinDeep, brown)
        {
            Wears = [Curls, Skirt],
            Legs = SkinDeep,
            Shoes = Sun,
            Carries = Handbag(Pink),
        },
        new(SkinFair, ginger)
        {
            Wears = [ShortHair, Pigtails, Skirt],
            Legs = White,
            Shoes = Violet,
        },
        new(SkinWarm, grey)
        {
            Wears = [ShortHair, Moustache, Scarf(Wine)],
            Legs = Walnut,
            Shoes = Ink,
        },
        new(SkinTan, brown) { Wears = [Nape, Beanie(Teal), Backpack(Red)], Shoes = Sun },
        new(SkinWarm, blond) { Wears = [ShortHair, Headphones(Pink)], Legs = Slate },
    ];

    private static readonly Figure worker = new(SkinWarm, brown)
    {
        Shirt = Sky.Graded(.08),
        Shoes = Ink,
        Wears = [Nape, PeakedCap, Tie(Coral)],
    };

    private static readonly Figure chef = new(SkinFair, brown)
    {
        Shirt = White,
        Legs = Slate,
        Shoes = Ink,
        Wears = [Nape, ChefHat, Moustache, Apron(Coral)],
    };

    private static readonly Figure waiter = new(SkinTan, black)
    {
        Shirt = Plum.Graded(.08),
        Legs = Ink,
        Shoes = Ink,
        Wears = [ShortHair, BowTie],
        Carries = Tray,
    };

    /// <summary>Staff whom elements carry in their own mesh, as the game stands figures only at the tills.</summary>
    public static Model Clerk { get; } = (worker with { Skin = SkinFair, Hair = ginger, Shirt = Teal }).Build();

    public static Model Guard { get; } = (worker with { Skin = SkinDeep, Hair = black, Shirt = Blue }).Build();

    public static IEnumerable<(string Name, Model Model)> All() =>
        [
            .. passengers.Select((figure, i) => ($"passenger_{i + 1:00}", figure.Build())),
            ("worker", worker.Build()),
            ("chef", chef.Build()),
            ("waiter", waiter.Build()),
        ];

    public static void Write(ContentFolders folders)
    {
        foreach (var (name, model) in All())
            folders.WriteModel($"Models/people/{name}", model);
    }
}
