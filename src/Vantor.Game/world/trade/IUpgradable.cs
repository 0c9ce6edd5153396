namespace Vantor;

/// <summary>One line of upgrades that a station sells. Progress counts the steps bought; below 0 it is still locked.</summary>
public interface IUpgradable
{
    void Upgrade();

    string GetUpgradeName();

    /// <summary>What the next step adds.</summary>
    int GetUpgradeValueByLevel();

    int GetUpgradeTotalValueFromProgress(int progress);

    int GetUpgradeProgress();

    ulong GetUpgradablePrice();
}
