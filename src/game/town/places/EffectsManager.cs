/*
 * Plays or stops the confetti effect, depending on the flag given to ShowConfetti.
 */
namespace AnglerBay.Game.Town.Places;

public sealed class EffectsManager : Singleton<EffectsManager>
{
    public required ParticleEffect confettiEffect { private get; init; }

    public void ShowConfetti(bool state)
    {
        if (state)
            confettiEffect.Play();
        else
            confettiEffect.Stop();
    }
}
