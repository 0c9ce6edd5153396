namespace Vantor.UI;

public sealed partial class CollectionPanel
{
    /// <summary>A place on a page. The number goes into the button's name, and so into analytics.</summary>
    public readonly record struct PageSlot(UnlockableContent Item, int Number);

    /// <summary>One tab's items. The rarer ones are shared out over its pages and lead each of them.</summary>
    public sealed class CollectionContentPerType
    {
        public int pageCount;
        public int rareCountPerPage;
        public int epicCountPerPage;
        public int legendaryCountPerPage;

        private readonly List<List<PageSlot>> m_pages = [];

        /// <summary>Holds the mythic items too.</summary>
        public List<UnlockableContent> Common_Assets { get; private set; } = [];

        public List<UnlockableContent> Rare_Assets { get; private set; } = [];
        public List<UnlockableContent> Epic_Assets { get; private set; } = [];
        public List<UnlockableContent> Legendary_Assets { get; private set; } = [];

        public IReadOnlyList<List<PageSlot>> Pages => m_pages;

        /// <summary>Whether every page has room for its share of the rarer items.</summary>
        public bool QuotasFit(int btnCountPerPage) =>
            rareCountPerPage + epicCountPerPage + legendaryCountPerPage <= btnCountPerPage;

        /// <summary>A pad may offer only part of a category; what the player owns is always added.</summary>
        public void InitContent(UnlockableContentInfo record, int btnCountPerPage)
        {
            var catalogue = gameData.GetUnlockableContentArray(record.unlockableContentType);
            var items = record.unlockableContentArray
                .Union(catalogue.Where(gameData.IsContentUnlocked))
                .Union(catalogue.Where(item => item.claimType == ClaimType.Premium));
            ShareOut([.. items], btnCountPerPage);
        }

        public void ShareOut(List<UnlockableContent> items, int btnCountPerPage)
        {
            Common_Assets = items.FindAll(item => item.rarity is Rarity.Common or Rarity.Mythic);
            Rare_Assets = items.FindAll(item => item.rarity == Rarity.Rare);
            Epic_Assets = items.FindAll(item => item.rarity == Rarity.Epic);
            Legendary_Assets = items.FindAll(item => item.rarity == Rarity.Legendary);
            pageCount = Maths.CeilToInt((float)items.Count / btnCountPerPage);
            (rareCountPerPage, epicCountPerPage, legendaryCountPerPage) =
                (Quota(Rare_Assets), Quota(Epic_Assets), Quota(Legendary_Assets));

            m_pages.Clear();
            var commons = new Queue<UnlockableContent>(Common_Assets);
            while (m_pages.Count < pageCount)
            {
                List<PageSlot> page =
                [
                    .. NextShare(Legendary_Assets, legendaryCountPerPage),
                    .. NextShare(Epic_Assets, epicCountPerPage),
                    .. NextShare(Rare_Assets, rareCountPerPage),
                ];
                while (page.Count < btnCountPerPage && commons.TryDequeue(out var item)) page.Add(new(item, page.Count - 1));
                m_pages.Add(page);
            }
        }

        private int Quota(List<UnlockableContent> items) =>
            items.Count > pageCount ? Maths.CeilToInt((float)items.Count / pageCount) : 1;

        private IEnumerable<PageSlot> NextShare(List<UnlockableContent> items, int quota) =>
            items.Skip(m_pages.Count * quota).Take(quota).Select((item, i) => new PageSlot(item, i));
    }
}
