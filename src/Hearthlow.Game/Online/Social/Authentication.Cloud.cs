namespace PanneryGame.FirebaseFB;

// The cloud copy of the progress: the upload and its level rule, and the reads.
public sealed partial class Authentication
{
    public const string PlayerInfo = "PlayerInfo";
    public const string ResUpdate = "ResUpdate";

    private ManagerDataGame.PlayerDataSave? data1Cached;
    private ManagerDataGame.RestaurentDataSave[]? data2Cached;
    private bool data1Status;
    private bool data2Status;
    private bool hasError;

    /// <summary>
    /// This sign-in's read of the cloud copy has ended without an error. Until it has, nothing is uploaded: the level
    /// rule could not tell whether the cloud copy is further on.
    /// </summary>
    private bool isCloudKnown;

    /// <summary>An upload could not write the level node, since the social id was not known yet.</summary>
    private bool isLevelOwed;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>Whether this sign-in has read the cloud copy, or found there is none, without an error.</summary>
    public bool IsCloudKnown => isCloudKnown;

    /// <summary>Uploads the local progress, unless the cloud copy as last read is further on.</summary>
    public void SaveUserData()
    {
        if (FirebaseUtility.Instance is not { } cloud || currentUser is null)
        {
            return;
        }

        if (!isCloudKnown)
        {
            Log.Info("The progress is not uploaded: the cloud copy has not been read in this sign-in.");
            return;
        }

        if (currentUserData is { } last && Hub.PlayerData.currentLevel < last.currentLevel)
        {
            return;
        }

        cloud.WriteNewUserData(currentUser.UserId, PlayerInfo, Hub.PlayerData);

        // An item on a one-level trial goes up at the level that was paid for.
        cloud.WriteUpdateData(
            currentUser.UserId, ResUpdate, [.. Enumerable.Range(0, Hub.restaurentDataSaves.Length).Select(Hub.PaidLevels)]);
        isLevelOwed = !FirebaseUtility.IsSoundId(userId);
        if (!isLevelOwed)
        {
            cloud.WriteLevelData(userId, Hub.PlayerData.currentLevel);
        }
    }

    /// <summary>Reads both cloud records of the signed-in player and reports them once both have answered.</summary>
    public void GetUserData(
        Action<ManagerDataGame.PlayerDataSave?, ManagerDataGame.RestaurentDataSave[]?, bool>? action)
    {
        if (FirebaseUtility.Instance is not { } cloud || currentUser is not { } user)
        {
            action?.Invoke(null, null, false);
            return;
        }

        var asked = identity;
        MainThread.Post(() =>
        {
            if (asked != identity)
            {
                return;
            }

            ResetCloudRead();
            cloud.ReadUserData(user.UserId, PlayerInfo, answer =>
            {
                if (asked == identity)
                {
                    (data1Cached, data1Status) = (ReadRecord<ManagerDataGame.PlayerDataSave>(answer), true);
                    currentUserData = data1Cached ?? currentUserData;
                }
            });
            cloud.ReadUpdateData(user.UserId, ResUpdate, answer =>
            {
                if (asked == identity)
                {
                    (data2Cached, data2Status) = (ReadRecord<ManagerDataGame.CacheData>(answer)?.res, true);
                    resData = data2Cached ?? resData;
                }
            });
            Run(UserDataCallback(action, asked));
        });
    }

    /// <summary>Makes the cloud's player record the local one, without saving it.</summary>
    public void LoadUserData()
    {
        if (FirebaseUtility.Instance is not { } cloud || currentUser is not { } user)
        {
            return;
        }

        cloud.ReadUserData(user.UserId, PlayerInfo, answer =>
        {
            if (answer is not ("" or FirebaseUtility.Error)
                && SaveJson.TryRead(answer, ReachLimits.Live, out ManagerDataGame.PlayerDataSave? record))
            {
                currentUserData = record;
                Hub.PlayerData = record;
            }
        });
    }

    public IEnumerator<Wait> UserDataCallback(
        Action<ManagerDataGame.PlayerDataSave?, ManagerDataGame.RestaurentDataSave[]?, bool>? action, int asked)
    {
        yield return Wait.Until(() => (data1Status && data2Status) || asked != identity);
        if (asked == identity)
        {
            isCloudKnown = !hasError;
            WriteOwedLevel();
            action?.Invoke(data1Cached, data2Cached, hasError);
        }
    }

    private void ResetCloudRead()
    {
        (data1Cached, data2Cached) = (null, null);
        (data1Status, data2Status, hasError, isCloudKnown) = (false, false, false, false);
    }

    /// <summary>None for no node; an answer that is no sound record counts as a failed read.</summary>
    private T? ReadRecord<T>(string answer)
        where T : class, ISaveRecord, new()
    {
        if (answer.Length == 0)
        {
            return null;
        }

        if (answer != FirebaseUtility.Error && SaveJson.TryRead(answer, ReachLimits.Live, out T? record))
        {
            return record;
        }

        hasError = true;
        return null;
    }

    /// <summary>Writes the level node that an upload had to leave out, once the social id is known.</summary>
    private void WriteOwedLevel()
    {
        var isBehind = currentUserData is { } last && Hub.PlayerData.currentLevel < last.currentLevel;
        if (isLevelOwed && isCloudKnown && !isBehind && FirebaseUtility.IsSoundId(userId)
            && FirebaseUtility.Instance is { } cloud)
        {
            isLevelOwed = false;
            cloud.WriteLevelData(userId, Hub.PlayerData.currentLevel);
        }
    }
}
