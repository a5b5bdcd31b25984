namespace TovrinMiniGame;

/// <summary>A platform's on-screen keyboard.</summary>
public interface IKeyboard
{
    void ShowKeyboard(string confirmType, int maxLength, bool multiple);

    void HideKeyBoard();
}
