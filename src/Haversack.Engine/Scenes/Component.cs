namespace Haversack.Engine.Scenes;

/// <summary>Behaviour or appearance attached to a <see cref="Scenes.Node"/>.</summary>
public abstract class Component : IHasNode
{
    private Node? node;
    private List<Action>? undoOnDisable;
    private List<(ISignal Signal, Delegate Listener)>? listening;
    private bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => node is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>The passes whose lists hold this component at the moment.</summary>
    internal Passes Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Current.Routines.StopAll(this);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Run.Current.Lifecycle.Doom(this);

    /// <summary>Has <paramref name="undo"/> run once, when this component is next disabled.</summary>
    public void UntilDisabled(Action undo) => (undoOnDisable ??= []).Add(undo);

    /// <summary>Hears <paramref name="signal"/> until this component is next disabled. Call it in OnEnable.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        (listening ??= []).Add((signal, listener));
    }

    /// <summary>Once, when the node first becomes active, before any component activated with it is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The run was suspended or resumed.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    internal virtual void AttachTo(Node owner) => node = owner;

    internal void Wake()
    {
        if (awake || IsDestroyed || !Node.ActiveInHierarchy)
            return;
        awake = true;
        Call(Callback.Awake);
    }

    /// <summary>Compares states instead of replaying changes, so callbacks may switch things on and off freely.</summary>
    internal void Refresh()
    {
        var live = awake && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        if (live)
        {
            Run.Current.Lifecycle.Enlist(this);
            Call(Callback.Enable);
            // A component that hid itself halfway through OnEnable may have subscribed after that.
            if (!IsActiveAndEnabled)
                Undo();
        }
        else
        {
            Undo();
            Call(Callback.Disable);
        }
    }

    internal void Begin()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (awake)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake:
                    Awake();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    Start();
                    break;
                case Callback.FixedUpdate:
                    FixedUpdate();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.Pause or Callback.Resume:
                    OnApplicationPause(callback == Callback.Pause);
                    break;
            }
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
        }
    }

    private void Undo()
    {
        listening?.ForEach(static entry => entry.Signal.RemoveListener(entry.Listener));
        listening?.Clear();
        while (undoOnDisable is [.., var undo])
        {
            undoOnDisable.RemoveAt(undoOnDisable.Count - 1);
            undo();
        }
    }
}

internal enum Callback
{
    Awake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
}
