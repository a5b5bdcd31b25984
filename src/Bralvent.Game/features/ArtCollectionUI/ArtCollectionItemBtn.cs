/*
 * Shows an art piece either locked, with its grey sprite and "???" for a name, or unlocked, with
 * its real picture and name. Initialized must run before UpdateView or a click, since both read
 * the item. A click on an unlocked piece makes it jump and reports its id; a locked one shakes and
 * raises a toast.
 */
namespace Bralvent.Features;

/// <summary>One art piece in the gallery.</summary>
public sealed partial class ArtCollectionItemBtn : Component
{
    /// <summary>Where the picture rests in the cell.</summary>
    public static readonly Vector3 PicturePlace = new(0, 33, 0);

    private const float AnswerSeconds = 0.2f;
    private const float JumpHeight = 20;
    private const float ShakeStrength = 10;
    private const int ShakeVibrato = 90;

    private Image lockedPicture = null!;
    private Image unlockedPicture = null!;
    private Label nameText = null!;

    private ArtCollectionItem artCollectionItem = null!;
    private Action<int>? _onBtnClick;
    private bool isUnLock;

    private Image Picture => isUnLock ? unlockedPicture : lockedPicture;

    public void Initialized(ArtCollectionItem item, bool isUnLock, Action<int> onBtnClick)
    {
        artCollectionItem = item;
        _onBtnClick = onBtnClick;
        UpdateView(isUnLock);
    }

    public void UpdateView(bool isUnLock)
    {
        // Set before Picture is used below, because Picture chooses its image by this field.
        this.isUnLock = isUnLock;
        lockedPicture.SetActive(!isUnLock);
        unlockedPicture.SetActive(isUnLock);
        Picture.Sprite = isUnLock ? artCollectionItem.targetSprite : artCollectionItem.graySprite;
        nameText.Text = isUnLock ? artCollectionItem.name : "???";
    }

    public void OnClickBtn()
    {
        // A shake that began in the middle of another would leave the picture askew.
        var picture = Picture.Transform;
        picture.KillTweens();
        picture.LocalPosition = PicturePlace;
        if (isUnLock)
        {
            // The jump ends where it starts, so the picture only hops in place.
            picture.LocalJumpTo(PicturePlace, JumpHeight, 1, AnswerSeconds);
            _onBtnClick?.Invoke(artCollectionItem.id);
        }
        else
        {
            picture.ShakePosition(new Vector3(ShakeStrength), AnswerSeconds, ShakeVibrato);
            Global.sdk.ShowToast(WordIDs.TIPS_CollectMoreYarmGetID.Text());
        }
    }

    /// <summary>
    /// Subscribed once per cell, here rather than in Initialized, so initializing a cell again does
    /// not double its clicks.
    /// </summary>
    protected override void OnCreated() => Owner.Require<Button>().Clicked += OnClickBtn;
}
