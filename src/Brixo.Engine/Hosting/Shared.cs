using System.Reflection;

namespace Brixo.Engine.Hosting;

/// <summary>
/// The running game's one <typeparamref name="T"/>, made on first use and disposed with the runtime. Static members
/// keep their state in one of these, never in a static field, so nothing survives a restart or crosses between tests.
/// </summary>
public static class Shared<T>
    where T : class, new()
{
    private static readonly int Slot = SharedSlots.Reserve();

    public static T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            return (T)(slots[Slot] ?? slots.Fill(Slot, Create()));
        }
    }

    /// <summary>Unlike <c>new T()</c>, lets a constructor's exception through unwrapped.</summary>
    private static T Create() =>
        (T)typeof(T).GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
}
