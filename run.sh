#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game (see --help).
set -euo pipefail
cd "$(dirname "$0")"
tools/install-prerequisites.sh
exec dotnet run --project src/ZanBricks.Desktop -c Release -- "$@"
