namespace Brixo.Engine.Tree;

/// <summary>Backs a component's static <c>Instance</c>: per runtime, and null once the component is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    public static T? Instance
    {
        get => Shared<Holder>.Value.Component.OrNull();
        set => Shared<Holder>.Value.Component = value;
    }

    private sealed class Holder
    {
        public T? Component;
    }
}
