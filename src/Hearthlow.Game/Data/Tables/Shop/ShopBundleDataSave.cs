/*
 * Holds bundles and sale offers in one record, so both can be handled alike. Each kind has its own
 * entry point, which passes its column names to a shared reader; the sale reader then adds the
 * columns that only it reads.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A bundle of the shop or a sale offer: several rewards for one price.</summary>
    public sealed record ShopBundleDataSave
    {
        public int id { get; init; }

        /// <summary>Of a sale offer: 4 daily pack, 5 limited sale, 6 first purchase, 7 special offer.</summary>
        public int type { get; init; }

        public string name { get; init; } = "";

        public int value_gem { get; init; }

        /// <summary>
        /// Filled for sale offers only; a bundle keeps 0, even if its row has such a column.
        /// </summary>
        public int value_gold { get; init; }

        public int value_bt1 { get; init; }

        public int value_bt2 { get; init; }

        public int value_bt3 { get; init; }

        public int value_bt4 { get; init; }

        public int value_bt5 { get; init; }

        public int value_bt6 { get; init; }

        public int value_bt7 { get; init; }

        public int value_bt8 { get; init; }

        /// <summary>Infinite energy: minutes in bundles and special offers, hours in the other sale packs.</summary>
        public int value_energy_hour { get; init; }

        public int remove_ads { get; init; }

        /// <summary>
        /// In US dollars, by its column; a text that does not parse gives 0.
        /// </summary>
        public float price { get; init; }

        /// <summary>
        /// Like the gem and video prices, read for sale offers only and 0 in a bundle.
        /// </summary>
        public float price_old { get; init; }

        public float price_gem { get; init; }

        public float price_video { get; init; }

        /// <summary>In percent.</summary>
        public int discount { get; init; }

        public string note { get; init; } = "";

        /// <summary>The store product that sells a sale offer.</summary>
        public string package_id { get; init; } = "";

        internal static ShopBundleDataSave ReadBundle(TableRow row) => Read(row, "value_booster", "value_energy_hour");

        /// <summary>
        /// The shared reader runs first, then the copy made by "with" sets the sale columns. A row
        /// that lacks one of them throws, while a value that is present but not a number reads as
        /// 0.
        /// </summary>
        internal static ShopBundleDataSave ReadSale(TableRow row) => Read(row, "value_bt", "value_energy_h") with
        {
            package_id = row.Text("package_id"),
            type = row.Int("type"),
            value_gold = row.Int("value_gold"),
            price_old = row.Decimal("price_usd_old"),
            price_gem = row.Decimal("price_gem"),
            price_video = row.Decimal("price_video"),
            discount = row.Int("discount"),
            note = row.Text("note"),
        };

        /// <summary>
        /// The number is appended to the key as text: "value_bt" + 3 reads "value_bt3", and
        /// "value_booster" + 3 reads "value_booster3". The energy value is stored as it stands,
        /// with no conversion between minutes and hours, so whoever uses it must know the kind of
        /// offer.
        /// </summary>
        private static ShopBundleDataSave Read(TableRow row, string boosterKey, string energyKey) => new()
        {
            id = row.Int("id"),
            name = row.Text("name"),
            value_gem = row.Int("value_gem"),
            value_bt1 = row.Int(boosterKey + 1),
            value_bt2 = row.Int(boosterKey + 2),
            value_bt3 = row.Int(boosterKey + 3),
            value_bt4 = row.Int(boosterKey + 4),
            value_bt5 = row.Int(boosterKey + 5),
            value_bt6 = row.Int(boosterKey + 6),
            value_bt7 = row.Int(boosterKey + 7),
            value_bt8 = row.Int(boosterKey + 8),
            value_energy_hour = row.Int(energyKey),
            remove_ads = row.Int("remove_ads"),
            price = row.Decimal("price_usd"),
        };
    }
}
