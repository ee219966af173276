#!/usr/bin/env bash
# Checks for the .NET SDK the solution targets and says how to get it when it is missing.
set -euo pipefail
if ! command -v dotnet >/dev/null 2>&1; then
  echo "Quillo needs the .NET 10 SDK (the 'dotnet' command)." >&2
  if command -v apt-get >/dev/null 2>&1; then
    echo "Install it with:  sudo apt-get install -y dotnet-sdk-10.0" >&2
  fi
  exit 1
fi
major=$(dotnet --version | cut -d. -f1)
if [ "$major" -lt 10 ]; then
  echo "Quillo needs the .NET 10 SDK; found $(dotnet --version)." >&2
  exit 1
fi
