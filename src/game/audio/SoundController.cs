namespace BrenmoorSpider;

public sealed partial class SoundController : Component
{
    public float placeOffset => 0.03f;
    public float undoOffset => 0.03f;
    public float delayActionTime => 0.15f;

    public void Initialize() { }
    public void PlaySound(SoundType soundType, float delayTime = 0, bool bothPianoFlute = false) { }
    public void StopSound(SoundType soundType) { }
    public void PleaseFluteSound(bool both) { }
    public void PleasePianoSound() { }
    public void PleasePianoChordSound() { }
}
