namespace DRAVY;

/// <summary>The body of an upload. The names and their order are the JSON that the server expects.</summary>
/// <param name="type">The positions of the ticked topics, from 1, joined by "|".</param>
/// <param name="value">What was typed.</param>
public readonly record struct FeedbackUploadInfo(string gameName, string openId, string type, string value);
