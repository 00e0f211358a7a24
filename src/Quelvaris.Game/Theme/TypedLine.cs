using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Theme;

/// <summary>A spoken line that types itself out in real time, to the sound of typing.</summary>
internal sealed class TypedLine : Label
{
    private readonly SoundChannel audioSource;
    private Tween? typing;

    public TypedLine(TextStyle style, float width, float height)
        : base(style, width, height)
    {
        Align = TextAlign.Left;
        audioSource = Add(new SoundChannel());
    }

    /// <summary>Types a term in place of the present line. A line that is cut short never reports that it is done.</summary>
    public void Type(string term, float seconds, Action done)
    {
        Clear();
        (Term, Typed) = (term, 0);
        SoundStart();
        typing = Animate(seconds, progress => Typed = progress).WithId("AnimText").InRealTime().Then(SoundStop).Then(done);
    }

    public void Clear()
    {
        typing?.Kill();
        SoundStop();
        Term = null;
    }

    public void SoundStart()
    {
        audioSource.Volume = User.onOffSfx;
        audioSource.Play(Sounds.audioTyping, loops: true);
    }

    public void SoundStop() => audioSource.Stop();
}
