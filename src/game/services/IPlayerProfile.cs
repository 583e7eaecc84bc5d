namespace BrenmoorSpider;

/// <summary>The game services: sign-in, achievements, the leaderboard, and values kept in the cloud.</summary>
public interface IPlayerProfile
{
    /// <summary>Raised once after <see cref="Start"/>, whether or not its sign-in succeeded.</summary>
    event Action? Started;

    event Action? SignInFailed;

    /// <summary>Follows every successful sign-in, and says whether the cloud values could be read.</summary>
    event Action<bool>? CloudLoaded;

    bool IsSignedIn { get; }

    /// <summary>Starts the services, signs in and loads the cloud values.</summary>
    void Start();

    /// <summary>Signs in again and loads the cloud values.</summary>
    void SignIn(Action<bool> onResult);

    void SignOut();

    /// <summary>The value as it was last loaded or set; 0 when there is none.</summary>
    int GetCloudValue(string name);

    void SetCloudValue(string name, int value);

    /// <summary>
    /// Stores this installation's own values as they are set, lower ones too; the largest of all installations is what a
    /// sign-in loads. Nothing is stored before the cloud values have been read once.
    /// </summary>
    void SaveCloud(Action<bool> onResult);

    void Unlock(string achievementId);

    void SubmitScore(long score, Action<bool> onResult);

    void ShowAchievements();

    void ShowLeaderboard();
}
