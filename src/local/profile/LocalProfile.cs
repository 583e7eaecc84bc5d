namespace Fennickard.Local;

/// <summary>
/// The game services of this computer. Signing out only stops the cloud copy: there is just the one profile,
/// so what is earned meanwhile is still kept in it.
/// </summary>
internal sealed class LocalProfile(Scene scene, ServiceScreens screens, ProfileFile profile, CloudFolder cloud, Backlog backlog)
    : IPlayerProfile
{
    /// <summary>The cloud folder as it was at sign-in.</summary>
    private List<CloudRecord> records = [];
    private Dictionary<string, int> values = [];

    public event Action? Started;

    public event Action? SignInFailed;

    public event Action<bool>? CloudLoaded;

    public bool IsSignedIn { get; private set; }

    public void Start() => SignIn(_ => Started?.Invoke());

    public void SignIn(Action<bool> onResult) => scene.Post(() =>
    {
        IsSignedIn = profile.Open();
        bool isLoaded = IsSignedIn && LoadCloud();
        onResult(IsSignedIn);

        if (IsSignedIn)
            CloudLoaded?.Invoke(isLoaded);
        else
            SignInFailed?.Invoke();
    });

    public void SignOut() => IsSignedIn = false;

    public int GetCloudValue(string name) => values.GetValueOrDefault(name);

    public void SetCloudValue(string name, int value) => values[name] = value;

    public void SaveCloud(Action<bool> onResult)
    {
        var record = new CloudRecord(profile.Record.Id, profile.Record.Name, profile.Record.Score, new(values));
        backlog.Add(() => cloud.Write(record), isSaved => scene.Post(() => onResult(isSaved)));
    }

    public void Unlock(string achievementId) => profile.Unlock(achievementId);

    public void SubmitScore(long score, Action<bool> onResult)
    {
        profile.RaiseScore(score);
        onResult(profile.Open());
    }

    public void ShowAchievements() =>
        screens.ShowAchievements(achievement => profile.Record.Achievements.Contains(achievement.Id));

    /// <summary>Ranks this installation among those that share its cloud folder. Equal scores share a rank.</summary>
    public void ShowLeaderboard()
    {
        var own = profile.Record;
        var entries = records.Select(record => (record.Id, record.Name, record.Score)).Prepend((own.Id, own.Name, own.Score))
            .OrderByDescending(entry => entry.Score).DistinctBy(entry => entry.Id).ToList();
        var rows = entries.ConvertAll(entry => new UserLeaderboard(
            rank: 1 + entries.Count(other => other.Score > entry.Score),
            entry.Name,
            score: (int)Math.Clamp(entry.Score, 0, int.MaxValue)));

        screens.ShowLeaderboard(rows, ownRow: entries.FindIndex(entry => entry.Id == own.Id));
    }

    private bool LoadCloud()
    {
        try
        {
            records = cloud.ReadAll();
            values = CloudFolder.Largest(records);
            return true;
        }
        catch (Exception failure) when (JsonFile.IsDiskFailure(failure))
        {
            scene.Host.Log.Error($"The cloud folder could not be read: {failure.Message}");
            return false;
        }
    }
}
