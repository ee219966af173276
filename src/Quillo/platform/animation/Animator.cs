namespace Quillo.Platform;

/// <summary>
/// Plays animation clips as named states, switched by named triggers. A trigger stays set until a
/// transition takes it; transitions are checked each frame after the components' updates, then
/// the current clip advances, its events fire and its pose is written. When a clip that does not
/// loop ends, <see cref="AnimationEnded"/> and the state's own event are raised and the state moves
/// on to its Next state, if any. Switching the object off forgets the state and the triggers; on
/// again, it starts over in the default state.
/// </summary>
public sealed class Animator : Component
{
    Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    List<(string Trigger, string From, string To)> transitions = new();
    HashSet<string> pending = new(StringComparer.Ordinal);
    AnimatorState current;
    // Seconds into the clip, in double so that hours of small frame steps do not drift.
    double time, previousTime;
    bool ended, enteredThisFrame;

    /// <summary>The state entered when the animator comes on; the first state added unless set.</summary>
    public string DefaultState { get; set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public string CurrentState => current?.Name;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => (float)time;

    /// <summary>Playthroughs of the current clip so far (0..1 for one, more for a loop).</summary>
    public float NormalizedTime => current == null || current.Clip.Length <= 0f ? (ended ? 1f : 0f) : (float)(time / current.Clip.Length);

    /// <summary>True while the current clip loops or has not reached its end.</summary>
    public bool IsPlaying => current != null && (current.Clip.Loop || !ended);

    /// <summary>Raised with the state's name each time a clip that does not loop reaches its end.</summary>
    public event Action<string> AnimationEnded;

    public AnimatorState AddState(string name, AnimationClip clip, string next = null)
    {
        var state = new AnimatorState(name, clip) { Next = next };
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState GetState(string name) => states.GetValueOrDefault(name);

    /// <summary>The trigger moves to a state from any state, or only from the one named.</summary>
    public Animator AddTrigger(string trigger, string toState, string fromState = null)
    {
        transitions.Add((trigger, fromState, toState));
        return this;
    }

    public void SetTrigger(string trigger) => pending.Add(trigger);
    public void ResetTrigger(string trigger) => pending.Remove(trigger);
    public bool IsTriggerSet(string trigger) => pending.Contains(trigger);

    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Enters a state at once, at a point of its clip given in playthroughs (0 = start).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!states.TryGetValue(stateName, out var state))
        {
            Log.Warn($"Animator on \"{GameObject.Name}\" has no state \"{stateName}\"");
            return;
        }
        Enter(state, normalizedTime * state.Clip.Length);
    }

    /// <summary>A copy gets its own states and triggers, starts over, and has no listeners yet.</summary>
    protected override void OnCloned(Component original)
    {
        states = states.Values.ToDictionary(s => s.Name, s => s.CopyWithoutListeners(), StringComparer.Ordinal);
        transitions = new(transitions);
        pending = new(pending, StringComparer.Ordinal);
        AnimationEnded = null;
        current = null;
    }

    protected override void OnEnable()
    {
        if (current == null && DefaultState != null && states.TryGetValue(DefaultState, out var state)) Enter(state, 0f);
    }

    protected override void OnDisable()
    {
        current = null;
        pending.Clear();
    }

    protected override void LateUpdate()
    {
        // States may be added after the animator came on.
        if (current == null)
        {
            if (DefaultState == null || !states.TryGetValue(DefaultState, out var first)) return;
            Enter(first, 0f);
        }
        if (!enteredThisFrame)
        {
            previousTime = time;
            time += Clock.DeltaTime * Speed * current.Speed;
        }
        enteredThisFrame = false;
        TakeTrigger();
        Advance();
    }

    void TakeTrigger()
    {
        foreach (var (trigger, from, to) in transitions)
        {
            if (!pending.Contains(trigger) || (from != null && from != current?.Name)) continue;
            if (!states.TryGetValue(to, out var target)) continue;
            pending.Remove(trigger);
            Enter(target, 0f);
            enteredThisFrame = false;
            return;
        }
    }

    /// <summary>Fires the events passed since the last frame, writes the pose and handles the end.</summary>
    void Advance()
    {
        var state = current;
        var clip = state.Clip;
        float length = clip.Length;
        if (clip.Loop && length > 0f)
        {
            FireEvents(clip, previousTime, time);
            if (current == state) Pose(clip, (float)(time % length));
            return;
        }
        FireEvents(clip, previousTime, Math.Min(time, length));
        if (current != state) return;
        Pose(clip, (float)Math.Min(time, length));
        if (ended || time < length) return;

        ended = true;
        foreach (var message in clip.EndEvents)
            if (current == state && GameObject.ActiveInHierarchy) GameObject.SendMessage(message);
        if (current != state) return;
        state.RaiseEnded();
        AnimationEnded?.Invoke(state.Name);
        if (current == state && IsActiveAndEnabled && state.Next != null && states.TryGetValue(state.Next, out var next))
            Enter(next, 0f);
    }

    /// <summary>Events whose time falls in (from, to] of the clip's timeline; a loop repeats its
    /// events every cycle, so an event at 0 fires at the start of each one.</summary>
    void FireEvents(AnimationClip clip, double from, double to)
    {
        if (clip.Events.Count == 0 || to <= from) return;
        var state = current;
        float length = clip.Length;
        int first = 0, last = 0;
        if (clip.Loop && length > 0f)
        {
            first = Math.Max(0, (int)Math.Floor(from / length));
            last = (int)Math.Floor(to / length);
        }
        for (int cycle = first; cycle <= last; cycle++)
            foreach (var (at, message) in clip.Events)
            {
                double when = (double)cycle * length + at;
                if (when <= from || when > to) continue;
                if (current != state || !GameObject.ActiveInHierarchy) return;
                GameObject.SendMessage(message);
            }
    }

    void Pose(AnimationClip clip, float at)
    {
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? GameObject : GameObject.Find(track.Path);
            if (target != null && !target.IsDestroyed) track.Apply(target, at);
        }
    }

    void Enter(AnimatorState state, float at)
    {
        current = state;
        time = at;
        previousTime = at - 1e-6;
        ended = false;
        enteredThisFrame = true;
        Pose(state.Clip, state.Clip.Loop && state.Clip.Length > 0 ? at % state.Clip.Length : Math.Min(at, state.Clip.Length));
    }
}
