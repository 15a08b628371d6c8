namespace AnglerBay.Offline.Ads;

/// <summary>The units that have an ad loaded. A load is answered on a later frame, and one at a time for each unit.</summary>
internal sealed class AdShelf
{
    // The mediation adapter asks again as soon as a load fails, so a quick refusal would spin.
    private const float RefusalSeconds = 10;

    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _loaded = [];

    public bool Holds(string unitId) => _loaded.Contains(unitId);

    public bool Take(string unitId) => _loaded.Remove(unitId);

    public void Load(string unitId, Action onLoaded) =>
        Answer(
            unitId,
            seconds: 0,
            () =>
            {
                _loaded.Add(unitId);
                onLoaded();
            }
        );

    public void Refuse(string unitId, Action onRefused) => Answer(unitId, RefusalSeconds, onRefused);

    private void Answer(string unitId, float seconds, Action answer)
    {
        if (!_loading.Add(unitId))
            return;
        var due = Clock.RealNow + seconds;
        MainThread.Later(AnswerIfDue);

        void AnswerIfDue()
        {
            if (Clock.RealNow < due)
            {
                MainThread.Later(AnswerIfDue);
                return;
            }
            _loading.Remove(unitId);
            answer();
        }
    }
}
