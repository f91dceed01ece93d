namespace Brixo.Engine.Tree;

/// <summary>
/// Behaviour on a scene object. It wakes when the object first becomes active in a running scene; its methods may be
/// called before that. An exception in a callback is logged and stops no other component.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private Action? undoOnDisable;
    private Action? undoOnDestroy;

    /// <summary>The runtime that it first ran in, kept so as to spare a lookup on the thread at every enable.</summary>
    private Runtime? home;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");
        internal set => owner = owner is null ? value : throw new InvalidOperationException($"{this} has an owner.");
    }

    /// <summary>The component's own switch. Turning it off stops its updates, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each of the lifecycle's per-step lists that holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>
    /// <see cref="Update"/> is called in the steps whose number this divides, and skipped in the others at no cost: for
    /// the many of a kind, such as passengers, that need not look every step.
    /// </summary>
    protected internal int StepsPerUpdate { get; protected set; } = 1;

    /// <summary>Rises when all routines are stopped; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>As <see cref="Time.Delta"/>, read through the component's runtime instead of the thread's.</summary>
    protected float StepSeconds => Home.Timeline.Delta;

    private Runtime Home => home ??= Runtime.Current;

    /// <summary>Runs a routine to its first wait. On an inactive object it does not run at all.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Home.Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Removes this component alone, at the step's end.</summary>
    public void Destroy() => Home.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on '{owner?.Path}'";

    /// <summary>Listens until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void WhileEnabled<TListener>(SignalOf<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.Add(listener);
        undoOnDisable += () => signal.Remove(listener);
    }

    /// <summary>Listens until this component is destroyed.</summary>
    protected void WhileAlive<TListener>(SignalOf<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.Add(listener);
        undoOnDestroy += () => signal.Remove(listener);
    }

    /// <summary>Once, on first activation, even when the component is switched off.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after everything that woke along with it.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> game seconds: several times a step at high time scales.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>After all updates, routines and tweens of the step.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>
    /// Once a drawn frame, just before it is drawn, for what only the eye sees: no rule may read what it sets. A game
    /// that is not drawn never calls it, and one that is drawn calls it less often than it steps.
    /// </summary>
    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only on a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>False on minimising, sleep and quitting; true on coming back. Pausing is the same event.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>After focus is lost, before the scene is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Brings the callbacks in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (owner is null || IsDestroyed)
            return;

        if (owner.IsActiveInScene && !IsAwake)
        {
            IsAwake = true;
            Invoke(Callback.Wake);
        }

        SetRunning(Enabled && owner.IsActiveInScene);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (IsAwake)
            Invoke(Callback.Destroy);
        StopRoutines();
        Undo(ref undoOnDestroy);
        IsDestroyed = true;
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep:
                    FixedStep();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.Wake:
                    Wake();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    Start();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.FocusLost or Callback.FocusGained:
                    OnFocus(callback == Callback.FocusGained);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Undo(ref Action? subscriptions)
    {
        subscriptions?.Invoke();
        subscriptions = null;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Home.Lifecycle.Enlist(this);
        else
            Undo(ref undoOnDisable);
        Invoke(running ? Callback.Enable : Callback.Disable);
    }
}
