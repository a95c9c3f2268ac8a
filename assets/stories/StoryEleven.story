# A friend's video game: staying in range, with no bad numbers.
game TappyGame
title "text_story11_title"

scene street
  say player "text_story11_player1" sad graph
    state story11_first_scene
    walk player 270
    prop rain_cloud 440,520 150 bob
  say player "text_story11_player1_2" think

scene game_room
  say player "text_story11_player2" sad
    state story11_second_scene
    put girl 92
    put boy 450
    walk player 270
  say girl "text_story11_girl2" calm hearts
  say boy "text_story11_boy2" cheer gamepad
  say boy "text_story11_boy2_2" explain
  say boy "text_story11_boy2_3" jump
  say boy "text_story11_boy2_4" shrug
  say player "text_story11_player2_2" surprised graph
  say boy "text_story11_boy2_5" happy
  say girl "text_story11_girl2_2" happy
    feel player happy
  say boy "text_story11_boy2_6" shrug
  say boy "text_story11_boy2_7" explain
  say girl "text_story11_girl2_3" surprised
  say player "text_story11_player2_3" cheer gamepad
