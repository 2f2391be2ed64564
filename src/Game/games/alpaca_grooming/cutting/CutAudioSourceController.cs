namespace Alpaca_haircut_objects;

/// <summary>The trimmer's sound, and the wool's when there is one, for as long as the coat is being cut.</summary>
public sealed class CutAudioSourceController : Component
{
    public SoundSource trimmerSource = null!;
    public SoundSource? woolSource;
    public CutInput cutInput = null!;

    public void SetTrimmer(bool play) => SetAudioSourceValue(trimmerSource, play);

    public void SetWoolSource(bool play)
    {
        if (woolSource is not null)
        {
            SetAudioSourceValue(woolSource, play);
        }
    }

    public void SetAudioSourceValue(SoundSource source, bool play)
    {
        if (play && !source.IsPlaying)
        {
            source.Play();
        }
        else if (!play && source.IsPlaying)
        {
            source.Stop();
        }
    }

    protected override void OnCreate()
    {
        cutInput.OnCutHair += SetWoolSource;
        cutInput.OnCutHair += SetTrimmer;
    }
}
