using System.Collections;

namespace MultiThreading;

/// <summary>A task: it does its work at once, or gives the routine that will.</summary>
public delegate IEnumerator? TaskCallback(object? data);

public delegate object? ThreadCallBack(object? data);

public delegate object? SimpleCallBack();

public delegate void NoDataCallBack();
