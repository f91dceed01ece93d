namespace Brixo.Core;

/// <summary>The short id by which support knows the player. On a label, it shows the id.</summary>
public sealed class UserIDGenerator : Component
{
    private const string Key = "user_id";
    private const int Length = 8;

    /// <summary>Without the letters that are mistaken for digits.</summary>
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnpqrstuvwxyz0123456789";

    public static string GetUserID() => PrefWrapper.HasKey(Key) ? PrefWrapper.GetString(Key) : GenerateUserID();

    public static string GenerateUserID()
    {
        var id = string.Concat(Dice.StrongBytes(Length).Select(draw => Alphabet[draw % Alphabet.Length]));
        PrefWrapper.SetString(Key, id);
        return id;
    }

    protected override void Start() => (Owner as Label)?.Text = "User ID: " + GetUserID();
}
