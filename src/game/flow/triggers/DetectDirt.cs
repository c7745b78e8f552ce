namespace Pelorix.Game;

/// <summary>A trigger on a wheel that throws up dirt while the wheel touches anything.</summary>
public sealed class DetectDirt : Component, ITriggerStay, ITriggerLeave
{
    public required ParticleEmitter _particleSystem;

    public void OnTriggerStay(Collider other)
    {
        if (!_particleSystem.IsPlaying)
        {
            _particleSystem.Object.Active = true;
            _particleSystem.Play();
        }
    }

    public void OnTriggerLeave(Collider other) => _particleSystem.Stop();

    public void OnReset() => _particleSystem.Object.Active = false;
}
