namespace Kelvora.Game.Home;

/// <summary>The rush of a tap or a shower, for as long as it runs.</summary>
sealed class WaterSound : Component
{
    private readonly AudioSource _source = new() { Loop = true };

    public bool IsRunning
    {
        get => _source.IsPlaying;
        set
        {
            if (!value)
            {
                _source.Stop();
            }
            else if (!IsRunning)
            {
                _source.Play("home/water");
            }
        }
    }

    protected override void Start() => Node.Attach(_source);
}
