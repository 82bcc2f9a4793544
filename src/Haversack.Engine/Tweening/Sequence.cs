namespace Haversack.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. A member follows the sequence's clock and takes its start value when its
/// turn comes; set its ease, loops and delay before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    internal Sequence(Node? target)
        : base(target, 0) => Curve = Ease.Linear;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Delay(seconds));

    public Sequence AppendCallback(Action? callback) => Append(Delay(0, callback));

    public Sequence InsertCallback(float start, Action? callback) => Insert(start, Delay(0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.Parent = this;
        var index = members.Count;
        while (index > 0 && members[index - 1].Start > start)
            index--;
        members.Insert(index, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    /// <summary>Silences the members that move a node. The rest of the timeline plays on.</summary>
    internal void KillMembersOf(Node target, bool complete)
    {
        foreach (var (_, member) in members)
        {
            if (member.Target == target)
                member.Kill(complete);
            else if (member is Sequence nested)
                nested.KillMembersOf(target, complete);
        }
    }

    protected override void Render(float position, bool isForward)
    {
        if (Curve != Ease.Linear && Duration > 0)
            position = Duration * Curve.Apply(position / Duration);
        if (isForward)
            AdvanceMembers(position);
        else
            PoseMembers(position);
    }

    protected override void Rewind()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Reset();
    }

    private void AdvanceMembers(float position)
    {
        var interruptions = Interruptions;
        for (var i = 0; i < members.Count && Interruptions == interruptions; i++)
        {
            var (start, member) = members[i];
            if (member.IsAlive)
                member.AdvanceTo(position < Duration ? position - start : member.TotalDuration);
        }
    }

    // Last member first: where two move the same value, the earlier one has the last word.
    private void PoseMembers(float position)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (start, member) = members[i];
            if (position <= start + member.TotalDuration)
                member.Pose(position - start);
        }
    }
}
