/*
 * Carries out one currency transfer by chaining pooled animations whose callbacks charge the
 * sender and credit the receiver. Send and SendOnce move pieces of the received currency, while
 * Exchange and ExchangeOnce start from the sent one and convert it on the way. The streaming
 * methods charge as pieces set off; the others charge everything up front. Each path opens the
 * account before launching anything, because the callbacks draw on its balances, and ends in
 * Credit. An open account can also be settled early by SettleAll.
 */
using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

public static partial class CurrencyTransations
{
    /// <summary>One call's own copy of its arguments, which lives as long as its pieces do.</summary>
    private sealed class Transfer(
        CurrencyExchangeParameters parameters, FeedbackFlags senderFlags, FeedbackFlags receiverFlags, FeedbackFlags landingFlags)
    {
        private static readonly Vector3 AboveTheFeet = new(0f, 0.5f, 0f);
        private static readonly Vector3 BelowTheArrival = new(0f, -0.4f, 0f);

        private readonly Account m_account =
            new(parameters.senderInventory, senderFlags, parameters.receiverInventory, receiverFlags, parameters.savedOnArrival);

        /// <summary>
        /// Running totals for WorthOf: units of the sent currency converted so far, and units of
        /// the received currency handed out for them.
        /// </summary>
        private ulong m_arrived;
        private ulong m_given;

        private static CurrencySenderPool flights => CurrencySenderPool.Instance;
        private static CurrencySpawnerPool pops => CurrencySpawnerPool.Instance;
        private static CurrencyUISpawnerPool hudPieces => CurrencyUISpawnerPool.Instance;

        private Currency sent => parameters.currencySent;
        private Currency received => parameters.currencyReceived;
        private FollowingUtility origin => new(parameters.originTarget, AboveTheFeet);
        private FollowingUtility stackOrigin => new(parameters.stackOriginTarget, AboveTheFeet);
        private FollowingUtility destination => new(parameters.destinationTarget, AboveTheFeet);

        /// <summary>What all that is sent is exchanged for.</summary>
        private Currency proceeds => parameters.receivedCurrencyIsRatio ? WorthOf(sent) : received;

        public void Send(CurrencyAnimation route)
        {
            // HasFlight is false for None, so the method returns below and the account isn't
            // opened twice.
            if (route == CurrencyAnimation.None) SendOnce(route);
            if (!HasFlight(route)) return;

            // The stream is measured in received units and each launch charges its own size, so
            // the sender owes the received amount, in the sent currency.
            m_account.Open(sent with { amount = received.amount }, received);
            // The account keeps the routine so that settling early can stop further launches.
            m_account.stream = route == CurrencyAnimation.WorldAndUI
                ? pops.SpawnCurrency(received.type, received.amount, origin, FlyToCounter, Charge)
                : flights.SpawnCurrency(received.type, received.amount, origin, destination, CreditArrival, Charge);
        }

        public void SendOnce(CurrencyAnimation route)
        {
            m_account.Open(sent, received);
            Charge(sent.amount);
            switch (route)
            {
                case CurrencyAnimation.WorldAndUI:
                    PopToCounter(received, origin);
                    break;
                case CurrencyAnimation.WorldAndCharacter or CurrencyAnimation.CharacterAndUI
                    or CurrencyAnimation.CharacterStackAndUI:
                    flights.SpawnCurrencyOnce(received.type, received.amount, origin, destination, CreditArrival);
                    break;
                default:
                    // With no flight to wait for, the receiver is paid at once.
                    Credit(received);
                    break;
            }
        }

        public void Exchange(CurrencyAnimation route)
        {
            if (route == CurrencyAnimation.None) ExchangeOnce(route);
            // A stream of nothing would have no piece to bring the proceeds, so no account is
            // opened for it.
            if (!HasFlight(route) || sent.amount == 0) return;

            // On this route a fixed-price exchange delivers the pieces unconverted. The account
            // must then expect the sent currency and amount, since Credit caps each piece at what
            // is still owed.
            bool arrivesAsSent = route == CurrencyAnimation.WorldAndCharacter && !parameters.receivedCurrencyIsRatio;
            m_account.Open(sent, arrivesAsSent ? sent : proceeds);
            m_account.stream = route switch
            {
                CurrencyAnimation.WorldAndUI =>
                    hudPieces.SpawnCurrency(sent.type, sent.amount, destination, isSpending: true, TurnAtDestination, Charge),
                CurrencyAnimation.WorldAndCharacter => pops.SpawnCurrency(sent.type, sent.amount, origin, FlyOnAsSent, Charge),
                _ => flights.SpawnCurrency(sent.type, sent.amount, StartOf(route), destination, TurnAtArrival, Charge),
            };
        }

        public void ExchangeOnce(CurrencyAnimation route)
        {
            m_account.Open(sent, proceeds);
            Charge(sent.amount);
            switch (route)
            {
                case CurrencyAnimation.WorldAndUI:
                    hudPieces.SpawnCurrencyOnce(sent.type, sent.amount, destination, isSpending: true, TurnAtDestination);
                    break;
                case CurrencyAnimation.WorldAndCharacter:
                    // The piece is converted before it appears, so it flies on through
                    // FlyToDestination without another call to WorthOf.
                    pops.SpawnCurrencyOnce(received.type, proceeds.amount, origin, FlyToDestination);
                    break;
                case CurrencyAnimation.CharacterAndUI or CurrencyAnimation.CharacterStackAndUI:
                    // The single piece carries the whole sent amount, so WorthOf turns it into the
                    // full proceeds on arrival.
                    flights.SpawnCurrencyOnce(sent.type, sent.amount, StartOf(route), destination, TurnAtArrival);
                    break;
                default:
                    // The sender has paid, so a route with no flight still delivers.
                    Credit(proceeds);
                    break;
            }
        }

        private static bool HasFlight(CurrencyAnimation route) =>
            route is not (CurrencyAnimation.None or CurrencyAnimation.BounceAndGoToTarget);

        private FollowingUtility StartOf(CurrencyAnimation route) =>
            route == CurrencyAnimation.CharacterStackAndUI ? stackOrigin : origin;

        /// <summary>A sent piece's share of what is received. The shares of all pieces add up to exactly that.</summary>
        private Currency WorthOf(Currency piece)
        {
            // At a ratio each piece stands alone: 4 units at 5 each give 20. The product is formed
            // in 128 bits and capped at the largest ulong instead of wrapping. This branch leaves
            // the running totals alone, which lets proceeds call it freely.
            if (parameters.receivedCurrencyIsRatio)
            {
                return received with { amount = ulong.CreateSaturating((UInt128)received.amount * piece.amount) };
            }
            ulong givenBefore = m_given;
            m_arrived += piece.amount;
            // Rounds the running total, not each piece. For 10 sent and 3 received, pieces of 4, 4
            // and 2 bring the total to 1, 2 and 3, so each yields 1; rounded down singly they
            // would yield 1, 1 and 0. The first test also avoids dividing by zero when nothing is
            // sent.
            m_given = m_arrived >= sent.amount ? received.amount : (ulong)((UInt128)received.amount * m_arrived / sent.amount);
            return received with { amount = m_given - givenBefore };
        }

        private void TurnAtDestination(Currency piece) => Turn(piece, destination);

        private void TurnAtArrival(Currency piece, Vector3 arrival) => Turn(piece, arrival + BelowTheArrival);

        private void Turn(Currency piece, FollowingUtility place)
        {
            PlayWorldSpawnFeedbacks(landingFlags);
            // WorthOf advances the running totals, so it must be called just once for each landed
            // piece.
            PopToCounter(WorthOf(piece), place);
        }

        private void PopToCounter(Currency piece, FollowingUtility place) =>
            pops.SpawnCurrencyOnce(piece.type, piece.amount, place, FlyToCounter);

        /// <summary>
        /// The receiver is credited only when the piece reaches the counter, not when it pops up in
        /// the world.
        /// </summary>
        private void FlyToCounter(Currency piece, Vector3 from) =>
            hudPieces.SpawnCurrencyOnce(piece.type, piece.amount, from, isSpending: false, Credit);

        /// <summary>
        /// Pieces are converted here only at a ratio, matching what Exchange opened the account
        /// with.
        /// </summary>
        private void FlyOnAsSent(Currency piece, Vector3 from) =>
            FlyToDestination(parameters.receivedCurrencyIsRatio ? WorthOf(piece) : piece, from);

        private void FlyToDestination(Currency piece, Vector3 from) =>
            flights.SpawnCurrencyOnce(piece.type, piece.amount, from, destination, CreditArrival);

        private void Charge(ulong amount) => m_account.Charge(amount);

        private void CreditArrival(Currency piece, Vector3 arrival) => Credit(piece);

        private void Credit(Currency piece) => m_account.Credit(piece);
    }
}
