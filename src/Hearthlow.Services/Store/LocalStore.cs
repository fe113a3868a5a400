/*
 * Takes one purchase at a time. Purchase marks the store busy and hands present a Prompt; the
 * first Decide on it passes Answer to Replies.Send, and Answer frees the store and runs the
 * buyer's success or failure action. Whatever present shows must lead to a Decide, as the store
 * stays busy until then.
 */
namespace Hearthlow.Services;

/// <summary>A store that charges nothing: <paramref name="present"/> asks the player, and a yes succeeds.</summary>
public sealed class LocalStore(IConnectivity connectivity, Action<IPurchasePrompt> present) : IStore
{
    private readonly Dictionary<string, StoreProduct> catalogue = [];
    private bool hasStarted;
    private bool isBusy;

    public bool IsReady => hasStarted && connectivity.IsOnline;

    public void Initialize(IEnumerable<StoreProduct> products)
    {
        foreach (StoreProduct product in products)
        {
            catalogue[product.Id] = product;
        }

        Replies.Send(() => hasStarted = true);
    }

    public StoreProduct? Find(string productId) => catalogue.GetValueOrDefault(productId);

    public void Purchase(string productId, Action success, Action? failure = null)
    {
        if (isBusy)
        {
            // The refusal goes through Replies.Send too, and leaves isBusy to the prompt that is
            // still open.
            Replies.Send(() => failure?.Invoke());
            return;
        }

        isBusy = true;
        present(new Prompt(this, IsReady ? Find(productId) : null, success, failure));
    }

    private sealed class Prompt(LocalStore store, StoreProduct? product, Action success, Action? failure)
        : IPurchasePrompt
    {
        private bool isDecided;

        public event Action? Ended;

        public StoreProduct? Product => product;

        public void Decide(bool confirmed)
        {
            if (!isDecided)
            {
                isDecided = true;
                // Readiness is read inside the reply, so a connection lost after a yes makes the
                // purchase fail.
                Replies.Send(() => Answer(bought: confirmed && product is not null && store.IsReady));
            }
        }

        private void Answer(bool bought)
        {
            // Freed first, so that a handler or the buyer's action can start the next purchase
            // without being refused.
            store.isBusy = false;
            Ended?.Invoke();
            (bought ? success : failure)?.Invoke();
            if (bought)
            {
                // What was bought is saved in this frame: a copy of the save taken with it keeps it too.
                Prefs.KeepCopy();
            }
        }
    }
}
