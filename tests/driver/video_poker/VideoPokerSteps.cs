using VideoPoker;

namespace Quoxvale.Driver;

/// <summary>Playing a video-poker machine by its buttons.</summary>
public static class VideoPokerSteps
{
    extension(GameDriver game)
    {
        public MultiVPGameMainUICtrl Machine => game.WaitFor<MultiVPGameMainUICtrl>();

        /// <summary>From the start or the lobby to a machine's screen.</summary>
        public void EnterVideoPoker<T>() where T : Paytable =>
            game.OpenTile(QXVGameType.VideoPoker, PokerCF.Paytables.FindIndex(entry => entry.B is T));

        public void LeaveVideoPoker()
        {
            game.Click("ToolUI/Menu");
            game.Click("GameSetUI/LoBBy");
        }

        public void SelectHands(int count)
        {
            while (VPGameMainBase.MultiHands != count)
                game.Click("SelectHand");
        }

        public Node MainCard(int place) => game.Find($"MainPokerList/Card{place}/Poker");

        /// <summary>Deals and waits until cards can be held. Cards given, such as "AS AH 3C 7D 9S", are the ones dealt.</summary>
        public void DealPoker(string? cards = null)
        {
            if (cards is null)
                game.Click("DealGroups/Deal");
            else
                game.DealRigged(TestHands.Parse(cards));
            game.WaitUntil(() => game.CanClick("DealGroups/Draw"));
        }

        public void HoldCards(params int[] places)
        {
            foreach (var place in places)
                game.Click(game.MainCard(place));
        }

        /// <summary>Draws and waits until the hand is paid. Cards given are the first to be drawn.</summary>
        public void DrawPoker(string? cards = null)
        {
            if (cards is not null)
                game.Machine.ShuffleDeckToTarget(TestHands.Parse(cards));
            game.Click("DealGroups/Draw");
            game.WaitUntil(() => game.CanClick("DealGroups/Deal"));
        }

        /// <summary>Picks a card of a double-up and waits for the result.</summary>
        public void PickDoubleCard(int place)
        {
            game.Click(game.MainCard(place));
            game.WaitUntil(() => game.CanClick("DealGroups/Deal"));
        }

        /// <summary>
        /// The deal shuffles, so the deck holds only the wanted cards while it deals; then the rest goes back under them, and the
        /// places are put in the wanted order. The game sees the dealt hand as it is, as it would see any other.
        /// </summary>
        void DealRigged(Card[] wanted)
        {
            var machine = game.Machine;
            machine.ShuffleDeckToTarget(wanted);
            var rest = machine.tableDecks[HandDetector.HandSize..];
            machine.tableDecks.RemoveRange(HandDetector.HandSize, rest.Count);
            try
            {
                game.Click("DealGroups/Deal");
            }
            finally
            {
                machine.PutUnderDeck(rest);
            }
            var hand = machine.Hands.First();
            var dealt = VPGameMainBase.VPPokersToCards(hand);
            foreach (var (poker, card) in hand.Zip(wanted))
                poker.SetCard(dealt.First(other => other.value == card.value && other.suit == card.suit));
        }
    }
}
