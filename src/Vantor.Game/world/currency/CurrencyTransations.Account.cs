namespace Vantor;

public static partial class CurrencyTransations
{
    private static readonly List<Account> OpenAccounts = [];

    /// <summary>Pays at once what is still in the air. For when the pieces will never land: a quit, or a world left.</summary>
    public static void SettleAll()
    {
        while (OpenAccounts.Count > 0) OpenAccounts[0].Settle();
    }

    /// <summary>What one transfer has yet to take from its sender and to give to its receiver.</summary>
    private sealed class Account(
        Inventory? sender, FeedbackFlags senderFlags, Inventory? receiver, FeedbackFlags receiverFlags, bool savedOnArrival = false)
    {
        private Currency m_toTake;
        private Currency m_toGive;

        /// <summary>Launches the pieces of a streamed transfer.</summary>
        public Routine? stream { get; set; }

        public void Open(Currency toTake, Currency toGive)
        {
            (m_toTake, m_toGive) = (toTake, toGive);
            if (toGive.amount > 0) OpenAccounts.Add(this);
        }

        public void Charge(ulong amount)
        {
            m_toTake.amount -= amount;
            TryRemoveCurrency(m_toTake with { amount = amount }, sender, senderFlags);
        }

        public void Credit(Currency piece)
        {
            ulong amount = Math.Min(piece.amount, m_toGive.amount);
            bool paid = (m_toGive.amount -= amount) == 0;
            if (paid) OpenAccounts.Remove(this);
            TryAddCurrency(piece with { amount = amount }, receiver, receiverFlags);
            if (paid && savedOnArrival) ApplicationManager.SaveGameDatas();
        }

        public void Settle()
        {
            stream?.Stop();
            (senderFlags, receiverFlags) = (FeedbackFlags.None, FeedbackFlags.None);
            Charge(m_toTake.amount);
            Credit(m_toGive);
        }
    }
}
