return 0; // TODO: unfinished
