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

    /// <summary>
    /// The cloud folder has been read since the start. Until then this installation's record is left alone, since a
    /// start that lost its preferences may be about to take its experience back from it.
    /// </summary>
    private bool isCloudRead;

    /// <summary>The latest reading of the cloud folder. A sign-in while it goes on waits for the same answer.</summary>
    private Task<List<CloudRecord>> reading = Task.FromResult<List<CloudRecord>>([]);

    public event Action? Started;

    public event Action? SignInFailed;

    public event Action<bool>? CloudLoaded;

    public bool IsSignedIn { get; private set; }

    /// <summary>Ends when the cloud folder's answer to the latest sign-in has been handed to the main thread.</summary>
    public Task SigningIn { get; private set; } = Task.CompletedTask;

    public void Start() => SignIn(_ => Started?.Invoke());

    /// <summary>
    /// The cloud folder may be on a network that is slow or gone, so it is read on another thread, and the sign-in ends
    /// on the main thread when it answers. Until then the player is signed out, and nothing is written to it.
    /// </summary>
    public void SignIn(Action<bool> onResult) => scene.Post(() =>
    {
        if (!profile.Open())
        {
            IsSignedIn = false;
            onResult(false);
            SignInFailed?.Invoke();
            return;
        }

        var answer = reading = reading.IsCompleted ? Task.Run(cloud.ReadAll) : reading;
        SigningIn = answer.ContinueWith(_ => scene.Post(() => SignedIn(answer, onResult)), TaskScheduler.Default);
    });

    public void SignOut() => IsSignedIn = false;

    public int GetCloudValue(string name) => values.GetValueOrDefault(name);

    public void SetCloudValue(string name, int value) => values[name] = value;

    public void SaveCloud(Action<bool> onResult)
    {
        if (!isCloudRead)
        {
            onResult(false);
            return;
        }

        var record = new CloudRecord(profile.Record.Id, profile.Record.Name, profile.Record.Score, new(values));
        // The experience comes from the preferences, so it is shared only once they hold it on the disk.
        scene.Host.Preferences.QueueAfterCommit(
            () => backlog.Add(() => cloud.Write(record), isSaved => scene.Post(() => onResult(isSaved))));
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

    private void SignedIn(Task<List<CloudRecord>> answer, Action<bool> onResult)
    {
        scene.CheckThread();
        IsSignedIn = true;
        bool isLoaded = LoadCloud(answer);
        onResult(true);
        CloudLoaded?.Invoke(isLoaded);
    }

    private bool LoadCloud(Task<List<CloudRecord>> answer)
    {
        try
        {
            records = answer.GetAwaiter().GetResult();
            values = CloudFolder.Largest(records);
            return isCloudRead = true;
        }
        catch (Exception failure) when (JsonFile.IsDiskFailure(failure))
        {
            scene.Host.Log.Error($"The cloud folder could not be read: {failure.Message}");
            return false;
        }
    }
}
