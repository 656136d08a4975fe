namespace Tovrena;

/// <summary>Base of the markers under squads that can merge: a punch that never restarts itself.</summary>
public abstract class APairMarker : Component
{
    public bool bPunchAnimationPlaying;

    public void PlayPunchAnimation()
    {
        if (bPunchAnimationPlaying)
            return;

        bPunchAnimationPlaying = true;
        Transform.KillTweens();
        Transform.DODefaultPunchScale().OnComplete(() => bPunchAnimationPlaying = false);
    }

    protected override void OnDestroy() => Transform.KillTweens();
}
