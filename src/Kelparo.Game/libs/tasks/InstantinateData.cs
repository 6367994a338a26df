namespace MultiThreading;

/// <summary>A template to copy on the main thread, and optionally the call that makes the copy.</summary>
public readonly record struct InstantinateData(object data, ThreadCallBack? callBack);
