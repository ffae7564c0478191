namespace Zelkora.Client.Events;

/// <summary>The piggy bank.</summary>
sealed class PiggyBankManager : Manager<PiggyBankManager>
{
    /// <summary>Fetches the running bank.</summary>
    public void GetPiggyBankData() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.PiggyBank);
}
