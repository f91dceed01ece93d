namespace Brixo;

/// <summary>Stands wherever a price in real money does.</summary>
internal sealed class TestPurchaseNote : TextLabel
{
    public TestPurchaseNote()
        : base(TextStyle.Caption with { Size = 29f }) =>
        Compose = () => $"{Markup.Sprite("info")} {Translations.Get("TestPurchasesNote")}";
}
