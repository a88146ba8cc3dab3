// The test runner never comes here; played tests start this program again as their child process.
Isolated.ServeIfChild(args);
