namespace PanneryGame.UI;

/// <summary>
/// Shows one balance as it is when the label is made, and first puts right a stored amount that is out of range.
/// It does not follow later changes.
/// </summary>
public sealed class ButtonMaterials(ButtonMaterials.TypeMaterials type, Label text) : Component
{
    /// <summary>The balance that the label shows.</summary>
    public enum TypeMaterials
    {
        Gem,
        Gold,
        Energy,
    }

    public TypeMaterials Type => type;

    public Label TextAmount => text;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>Repairs the balance if it needs it, and shows it.</summary>
    public void SetContent()
    {
        ManagerDataGame.PlayerDataSave player = Hub.PlayerData;
        switch (type)
        {
            case TypeMaterials.Energy:
                if (player.Energy is < 0 or > ManagerDataGame.FullEnergy)
                {
                    player.Energy = Math.Clamp(player.Energy, 0, ManagerDataGame.FullEnergy);
                    Hub.SavePlayerData();
                }

                text.Text = $"{player.Energy}";
                break;
            case TypeMaterials.Gold:
                if (Hub.CoinLand() < 0)
                {
                    SetLandGold(player, 0);
                    Hub.SavePlayerData();
                }

                text.Text = $"{Hub.CoinLand()}";
                break;
            case TypeMaterials.Gem:
                if (player.gem < 0)
                {
                    player.gem = 0;
                    Hub.SavePlayerData();
                }

                text.Text = $"{player.gem}";
                break;
        }
    }

    protected override void OnCreate() => SetContent();

    private static void SetLandGold(ManagerDataGame.PlayerDataSave player, int gold)
    {
        if (player.Land == 2)
        {
            player.Coin1 = gold;
        }
        else
        {
            player.Coin = gold;
        }
    }
}
