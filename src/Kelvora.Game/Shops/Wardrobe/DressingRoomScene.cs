/*
 * Shows one child and keeps its look in step with Change_clothes2, which holds the slot and piece
 * being browsed. The controls call into that browser, and the results come back as events: Shown
 * puts a piece on the puppet, Changed refreshes the controls, Tried and Bought add motions, and
 * BodyChanged swaps the children. The constructor subscribes to them, so Start can already open a
 * preselected piece and have it appear on the puppet.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Kit;
using Kelvora.Game.People;
using Kelvora.Game.Shops.Wares;

namespace Kelvora.Game.Shops.Wardrobe;

/// <summary>The child on a podium before the mirror, trying on whatever the controls below are browsing.</summary>
public sealed class DressingRoomScene : Scene
{
    private const float CornerY = TopPanel.Height + 50, ControlsY = 792;
    private const int Sparkles = 30;

    /// <summary>By <see cref="TypeOfCategory"/>.</summary>
    private static readonly string[] CategoryPictures = ["hair", "skin", "shoes", "eyes", "tops", "trousers"];

    private readonly IPlayerHub _hub;
    private readonly Change_clothes2 _wardrobe;
    private readonly Puppet _avatar;
    private readonly RotateOnDrag _rotation;
    private readonly Portrait _otherChild;
    private readonly CategoryBar _categories;
    private readonly Node _prompt;
    private readonly HintHand _hint;

    public DressingRoomScene(IPlayerHub hub, Stage stage)
    {
        (_hub, _wardrobe) = (hub, new(hub, stage.Log));
        Add(new Picture("wardrobe/room").Fill());
        Add(new Picture("wardrobe/turn").At(270, 684));
        _avatar = Add(new Puppet(_wardrobe.LookOf(hub.avatar.bodyType)) { Name = "avatar", Center = (270, 652), TouchMargin = 60 });
        _rotation = _avatar.Attach(new RotateOnDrag());
        var sparkles = Add(Particles.Sparkles().At(270, 440));
        sparkles.Size = (160, 320);

        _prompt = Add(new Bubble(Phrase.Of(ClothesDBItem.TextTable, "wardrobe_prompt"), (440, 92)) { Center = (270, ControlsY), Tail = (0, 70) });
        var (wear, worn) = (Phrase.Of(ClothesDBItem.TextTable, "wardrobe_wear"), Phrase.Of(ClothesDBItem.TextTable, "wardrobe_worn"));
        Add(new WarePanel<ClothesDBItem>(_wardrobe, wear, worn) { Center = (270, ControlsY) });
        _categories = Add(new CategoryBar((80, 78), pitch: 88) { Center = (270, 912) });
        // A picture's position in the array becomes the category number given to ChooseCategory,
        // so the array must keep the order of TypeOfCategory.
        _categories.Fill("btn_", [.. CategoryPictures.Select((name, category) => (category, "wardrobe/" + name))], ChooseCategory);

        Add(Buttons.Back(hub.Buttons.exitFromWareShop).At(52, CornerY));
        var bodySwitch = Add(new Button(_wardrobe.changeBody_type) { Name = "btn_body", Size = Vec.All(88), Center = (484, CornerY + 6), Color = Palette.Berry });
        _otherChild = bodySwitch.Add(new Portrait(_wardrobe.LookOf(_wardrobe.OtherBody), 68, Palette.Sky));
        bodySwitch.Add(new Picture("wardrobe/swap") { Size = Vec.All(36), Center = (-34, 32) });
        _hint = Add(new HintHand());

        _wardrobe.Changed += ShowControls;
        // Only this one piece changes on the current look; the tucking is set afterwards, when
        // Changed reaches ShowControls.
        _wardrobe.Shown += piece => _avatar.Look = _avatar.Look.Wearing(piece);
        _wardrobe.Tried += LookAt;
        _wardrobe.BodyChanged += SwapChildren;
        _wardrobe.Bought += _ =>
        {
            _avatar.SetTrigger(Motions.Cheer);
            sparkles.Burst(Sparkles);
        };
    }

    protected override void Start()
    {
        _hub.setVisibilityTopPanel(true);
        _avatar.SetTrigger(Motions.Wave);
        _hint.ShowPath((190, 660), (350, 660));
        _avatar.Pressed += _ => _hint.Hide();
        // Comes after ShowPath because opening a piece raises Changed, which hides the hint; the
        // other way round, the hint would cover the preselected piece.
        _wardrobe.OpenPreselected();
    }

    private void ChooseCategory(int category)
    {
        _wardrobe.changeCategory(category);
        // Eyes can't be judged on a child who has been turned away.
        if ((TypeOfCategory)category == TypeOfCategory.Eyes)
        {
            _rotation.FaceFront();
        }
    }

    private void ShowControls()
    {
        _categories.Light(_wardrobe.Slot?.Category);
        _prompt.Visible = _wardrobe.Slot is null;
        _hint.Hide();
        Dress(_avatar.Look);
    }

    /// <summary>
    /// Tops are tucked in only while trousers are browsed; with no slot the comparison with null is
    /// false, so they hang loose again.
    /// </summary>
    private void Dress(Look look) => _avatar.Look = look with { IsTuckedIn = _wardrobe.Slot?.Category == (int)TypeOfCategory.Throusers };

    /// <summary>The child looks itself over when it is given something that it can see without the mirror.</summary>
    private void LookAt(ClothesDBItem piece)
    {
        if (piece.category is TypeOfCategory.Shoes or TypeOfCategory.Tshirts or TypeOfCategory.Throusers)
        {
            _avatar.SetTrigger(Motions.LookAround);
        }
    }

    /// <summary>
    /// Runs after changeBody_type has stopped browsing and switched bodyType, so the puppet takes
    /// the new child's own worn clothes, and OtherBody now means the child who has just left the
    /// podium.
    /// </summary>
    private void SwapChildren()
    {
        Dress(_wardrobe.LookOf(_hub.avatar.bodyType));
        _otherChild.Puppet.Look = _wardrobe.LookOf(_wardrobe.OtherBody);
        _rotation.FaceFront();
        _avatar.PopIn();
        _avatar.SetTrigger(Motions.Wave);
    }
}
